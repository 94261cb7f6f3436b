/*
 * Runs the tween and fitter components on bare nodes, without a whole game. Show, inherited from
 * EngineTest, puts a node on screen, and Run lets time pass before the node's values are checked.
 */
using Quillmoor.Tests.Engine;

namespace Quillmoor.Tests.Game.Foundation;

public class TweenComponentTests : EngineTest
{
    [Fact]
    public void A_delayed_tween_holds_its_start_value_and_reports_its_end_once()
    {
        var ends = 0;
        var node = Show(new Node("n").With(new TweenScale(Vector2.Zero, Vector2.One, 1) { Delay = 0.5f, OnComplete = () => ends++ }));

        // 0.4 s is still within the delay of 0.5 s. The next run reaches 2.4 s, well past the end
        // at 1.5 s, so a repeated report would be counted.
        Run(0.4f);
        Assert.Equal(Vector2.Zero, node.LocalScale);

        Run(2);
        Assert.Equal((Vector2.One, 1), (node.LocalScale, ends));
    }

    [Fact]
    public void Loops_stop_with_their_component()
    {
        var group = new CanvasGroup();
        var pulse = Show(new Node("pulse").With(new TapToContinueAnimation(group, 1)));
        var mover = Show(new Node("mover").With(new TweenLoopMove(Vector2.Zero, Vector2.One, 1)));
        // One and a half legs of one second each leave both loops halfway, at 0.5.
        Run(1.5f);

        pulse.SetActive(false);
        mover.SetActive(false);

        Assert.Equal(0.5f, group.Alpha, tolerance: 0.05f);
        Assert.Equal(0.5f, mover.LocalPosition.X, tolerance: 0.05f);
        Assert.False(pulse.IsTweening() || mover.IsTweening());
    }

    [Fact]
    public void Game_time_loops_keep_their_pace_and_hold_still_through_a_pause()
    {
        var mover = Show(new Node("mover").With(new TweenLoopMove(Vector2.Zero, Vector2.One, 1, ignoreTimescale: false)));
        var arrow = Show(new Node("arrow").With(new TweenObject(Vector2.Zero, Vector2.One)));
        Vector2 Places() => new(mover.LocalPosition.X, arrow.LocalPosition.X);
        Run(1);
        var reached = Places();
        Assert.True(Vector2.Distance(reached, new Vector2(1, 0)) < 0.01f, $"{reached}");

        Time.Scale = 0;
        // A mover that ran on would be 0.3 s into another leg after 2.3 s, and so visibly away
        // from its end.
        Run(2.3f);
        Assert.Equal(reached, Places());
    }

    [Fact]
    public void A_fitter_follows_the_screen_through_a_resize()
    {
        var node = Show(new Node("n").With(new ObjectScale()));
        Assert.Equal(60, node.LocalScale.X);

        Runtime.Resize(new Vector2(1920, 1080));
        Assert.Equal(40, node.LocalScale.X);
    }
}
