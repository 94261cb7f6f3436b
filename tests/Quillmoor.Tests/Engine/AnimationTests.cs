/*
 * Plays skeleton clips and sprite states on small hand-built nodes and checks what shows at chosen
 * moments, with time moved on by the base class's Run.
 */
namespace Quillmoor.Tests.Engine;

public sealed class AnimationTests : EngineTest
{
    [Fact]
    public void Gestures_play_in_turn_over_the_held_body_pose_and_then_let_go()
    {
        var arm = new Node("Arm").At(5, 0).With(new Bone());
        var skeleton = new SkeletonAnimation(
            new SkeletonClip("none", 1), [Hold("lean", 10), Hold("wave", 100), Hold("point", 200) with { KeepsPace = true }]);
        Show(new Node("Rig", arm).With(skeleton));
        skeleton.SetAnimation(0, "lean", isLooping: false);
        skeleton.AddAnimation(1, "wave", isLooping: false);
        skeleton.AddAnimation(1, "point", isLooping: false);

        // The arm rests at 5 and lean adds 10, so wave gives 115. Scale 0 freezes wave; scale 2
        // finishes it and starts point, giving 215. Point keeps its own pace, so it runs out even
        // at scale 0 and leaves 15, the held lean.
        foreach (var (timeScale, seconds, x) in new[] { (1, 0.5f, 115), (0, 2, 115), (2, 0.5f, 215), (0, 1.25f, 15) })
        {
            skeleton.TimeScale = timeScale;
            Run(seconds);
            Assert.Equal(x, arm.LocalPosition.X, 0.1f);
        }

        static SkeletonClip Hold(string name, float x) =>
            new(name, 1) { Bones = [new("Arm", BoneChannel.X, Curve.Linear((0, x)))] };
    }

    [Fact]
    public void A_trigger_interrupts_a_boolean_once_and_a_final_state_is_never_left()
    {
        var image = new Image();
        // StaysFrom = 1 is the index of l2, the frame on which Lose remains.
        var animator = new Animator(
            image, State("Idle", "i"), State("Run", "r"), State("Eat", "e1", "e2"),
            State("Lose", "l1", "l2") with { StaysFrom = 1 });
        Show(new Node("Cat").With(image, animator));

        animator.SetBool("Run", true);
        animator.SetTrigger("Eat");
        Assert.Equal("e1 e2 r r", Watch());

        animator.SetBool("Run", false);
        animator.SetTrigger("Unknown");
        Assert.Equal("i i i i", Watch());

        animator.SetTrigger("Lose");
        animator.SetTrigger("Eat");
        // Eat was triggered after Lose, yet no e1 follows, because Lose is not left once entered.
        Assert.Equal("l1 l2 l2 l2", Watch());
        Assert.True(animator.GetBool("Lose"));

        static AnimatorState State(string name, params string[] frames) => new(name, 1, Array.ConvertAll(frames, Sprite.Named));

        // Looks half a second into each of four seconds, well away from the moments when a frame
        // changes.
        string Watch() => string.Join(' ', Enumerable.Range(0, 4).Select(_ =>
        {
            Run(0.5f);
            var shown = image.Sprite!.Name;
            Run(0.5f);
            return shown;
        }));
    }
}
