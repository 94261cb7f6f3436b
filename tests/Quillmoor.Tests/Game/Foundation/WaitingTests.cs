/*
 * Checks delays under a stopped time scale, and what happens when a second instance of a Singleton
 * component is shown.
 */
using Quillmoor.Tests.Engine;
using static Quillmoor.Game.Foundation.TaskExtensions;

namespace Quillmoor.Tests.Game.Foundation;

public class WaitingTests : EngineTest
{
    [Fact]
    public void A_game_time_delay_waits_out_a_pause_and_a_real_time_one_does_not()
    {
        Time.Scale = 0;
        var inGame = DelayAsync(1, unscaled: false);
        var inReal = DelayAsync(1, unscaled: true);
        // A zero delay is complete at once even with the scale at 0, so it needs no frame to pass.
        Assert.True(DelayAsync(0, unscaled: false).IsCompleted);

        Run(1.1f);
        Assert.Equal((false, true), (inGame.IsCompleted, inReal.IsCompleted));

        Time.Scale = 1;
        Run(1.1f);
        Assert.True(inGame.IsCompleted);
    }

    [Fact]
    public void A_second_single_component_removes_its_own_node()
    {
        var first = new Only();
        Show(new Node("First").With(first));
        var second = Show(new Node("Second").With(new Only()));
        Frame();

        // The first instance stays registered and is moved under SceneManager.Persistent, while
        // the newcomer loses its whole node.
        Assert.Equal((first, SceneManager.Persistent, false), (Only.Instance, first.Node.Parent, second.IsAlive));
    }

    private sealed class Only : Singleton<Only>;
}
