/*
 * Plays each reaction on one of two sets of pictures: Win, Lose and Freeze go to the full-body
 * animator, any other key to the head, while the body only learns whether the cat runs.
 * SetFullBody swaps the sets by moving the unused one out of view. The base class calls Control in
 * each physics step until Finish sets StopMovement.
 */
using static Quillmoor.Game.Gameplay.ItemEffectData;

namespace Quillmoor.Game.Gameplay;

/// <summary>The animator cat: a head over a body, or one picture of the whole cat in their place.</summary>
public sealed class LegacyCatMovement(Animator bodyAnim, Animator headAnim, Animator fullAnim, Curve limit, float step)
    : AbstractMovement(limit, step)
{
    public const string Run = "Run";
    public const string Win = "Win";
    public const string Lose = "Lose";
    public const string Freeze = "Freeze";

    private const float OutOfView = 30;

    public float BaseHeadPos { get; init; } = -0.01f;

    public float BaseBodyPos { get; init; }

    public float FullBodyPos { get; init; }

    /// <summary>
    /// Even a speed of 0.05 lets this cat move; only exactly zero holds it.
    /// </summary>
    protected override bool IsFastEnough => Speed != 0;

    public override void BadTriggerAnimation(string animationKey) => Trigger(animationKey);

    public override void GoodTriggerAnimation(string animationKey) => Trigger(animationKey);

    public override void DebuffAnimation(string animationKey, bool value) => BuffAnimation(animationKey, value);

    public override void BuffAnimation(string animationKey, bool value)
    {
        PartAnimator(animationKey).SetBool(animationKey, value);
        // Read after SetBool, so a pose that has just ended no longer counts. When a head buff
        // ends while Freeze is still set, the full picture stays; when Freeze itself ends with no
        // other pose set, head and body return.
        var isPosing = fullAnim.GetBool(Lose) || fullAnim.GetBool(Win) || fullAnim.GetBool(Freeze);
        SetFullBody(value ? IsFullBody(animationKey) : isPosing);
    }

    public override void LoseAnimation() => Finish(Lose);

    public override void WinAnimation() => Finish(Win);

    // Its animators start in their idle states by themselves.
    public override void StartAnimation()
    {
    }

    protected override void OnEnabled() => SetFullBody(false);

    protected override void Control(int turn) => bodyAnim.SetBool(Run, turn != 0);

    /// <summary>
    /// A new full-body key has to be added here, and to isPosing if it is switched on and off.
    /// </summary>
    private static AnimationSplitType SplitType(string key) =>
        key is Lose or Win or Freeze ? AnimationSplitType.FullBody : AnimationSplitType.TwoPart;

    private static bool IsFullBody(string key) => SplitType(key) == AnimationSplitType.FullBody;

    private Animator PartAnimator(string key) => IsFullBody(key) ? fullAnim : headAnim;

    private void Trigger(string key)
    {
        PartAnimator(key).SetTrigger(key);
        // A trigger with a two-part key also brings the head and body back into view.
        SetFullBody(IsFullBody(key));
    }

    private void Finish(string key)
    {
        Trigger(key);
        // From here the base no longer calls Control, so Run keeps its last value.
        StopMovement = true;
    }

    private void SetFullBody(bool status)
    {
        // With status true, head and body go to a height of 30 and the full picture to
        // FullBodyPos; with false, the full picture goes to 30. The nodes are moved, not
        // deactivated.
        bodyAnim.Node.LocalPosition = new Vector2(0, status ? OutOfView : BaseBodyPos);
        headAnim.Node.LocalPosition = new Vector2(0, status ? OutOfView : BaseHeadPos);
        fullAnim.Node.LocalPosition = new Vector2(0, status ? FullBodyPos : OutOfView);
    }
}
