using System.Diagnostics;
using Quillmoor.Game.Minigames.MergeGame;

namespace Quillmoor.Dev.Bench;

/// <summary>Measures the merge game's physics.</summary>
internal static class MergeBench
{
    private const int Pieces = 50;
    private const int Steps = 300;

    /// <summary>The median cost of a frame of one fixed step, in milliseconds, with 50 pieces piled up and kept awake.</summary>
    public static double StepMs()
    {
        using var game = MergeSteps.InMergeLevel(1);
        game.Resolve<MergeLevelManager>().CompleteGame();
        game.FrameTime = Time.FixedDelta;
        var core = game.PileUp(Pieces)[0].CentralBone.Get<RigidBody>();
        var costs = new double[Steps];
        for (var i = 0; i < Steps; i++)
        {
            // A sleeping pile costs nothing, which is not the case worth measuring.
            core.Velocity += new Vector2(0, 0.5f);
            var start = Stopwatch.GetTimestamp();
            game.Frame();
            costs[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return costs.Order().ElementAt(Steps / 2);
    }
}
