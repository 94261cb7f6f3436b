/*
 * Runs the desktop game on a temporary data folder and gathers frame times, allocations and peak
 * memory into a Result. Measure owns the folder and the game, while Run keeps a fixed order: enter
 * a level, warm up, measure, then tour the scenes. Peak memory is read last so that the tour
 * counts towards it. Game frames and bare Skia frames are timed in the same loop, so both medians
 * come from the same stretch of play.
 */
using System.Diagnostics;
using Quillmoor.Desktop;
using Quillmoor.Game.Minigames.MemoryGame;
using Quillmoor.Game.Minigames.MergeGame;
using Quillmoor.Game.Minigames.Puzzle;
using SkiaSharp;

namespace Quillmoor.Dev.Bench;

/// <summary>Plays a busy level in a real window as fast as it will go, then visits every other scene.</summary>
internal sealed class WindowBench(DesktopGame game)
{
    private const float FrameTime = 1 / 60f;
    private const int WarmUpFrames = 1500;
    private const int MeasuredFrames = 2400;
    private const int FramesPerBareFrame = 8;

    public static Result Measure()
    {
        var directory = Directory.CreateTempSubdirectory("quillmoor-");
        try
        {
            // The game and then the data folder are disposed as the try block ends, so the finally
            // deletes the directory after both are closed.
            using var folder = new DataFolder(directory.FullName);
            LibraryChatter.Capture(folder);
            using var game = new DesktopGame(new LaunchOptions { Event = nameof(EventName.Halloween) }, folder, new Vector2(540, 960));
            return new WindowBench(game).Run();
        }
        finally
        {
            directory.Delete(recursive: true);
        }
    }

    private Result Run()
    {
        EnterBusyLevel();
        var (frames, bareFrames, bytes) = (new List<double>(MeasuredFrames), new List<double>(), 0L);
        Action frame = () => game.Frame(FrameTime);
        // Negative numbers are the warm-up: 1,500 frames are played and timed but not kept. Of the
        // 2,400 kept, one in eight is followed by a bare frame, which gives 300 of those.
        for (var i = -WarmUpFrames; i < MeasuredFrames; i++)
        {
            KeepPlaying(i);
            // Read after KeepPlaying, so that the allocations of steering stay out of the count,
            // which covers this thread alone.
            var before = GC.GetAllocatedBytesForCurrentThread();
            var time = Stopwatches.Time(frame);
            if (i >= 0)
            {
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
                frames.Add(time);
                if (i % FramesPerBareFrame == 0)
                {
                    bareFrames.Add(TimeBareFrame());
                }
            }
        }

        VisitEveryScene();
        var peak = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        return new Result(frames.Percentile(50), bareFrames.Percentile(50), frames.Percentile(99), bytes / MeasuredFrames, peak);
    }

    private void EnterBusyLevel()
    {
        RunUntil(() => SceneManager.ActiveName == SceneNames.Game);
        var level = game.Services.Resolve<LevelManager>().SelectLevelData = Campaign.Levels(world: 0, area: 4).Last(entry => entry.Hint.Count == 0);
        var art = level.Load();
        RunUntil(() => art.IsCompleted);
        Visit(SceneNames.Game);
        // With vertical sync on, presenting could wait for the display, and the times would show
        // its refresh rate instead of the work.
        game.Window.SetVSync(0);
    }

    // The cat sweeps from side to side, and the level is never won or lost.
    private void KeepPlaying(int frame)
    {
        // The direction changes every 40 frames: left for 0 to 39, right for 40 to 79.
        var isLeft = Math.Abs(frame) / 40 % 2 == 0;
        game.Runtime.Input.SetKey(Key.Left, isLeft);
        game.Runtime.Input.SetKey(Key.Right, !isLeft);
        GameStorage.SetCurrencyProgress(Currency.Life, 3);
        // The remainder sends a count of 20 back to 0, so food does not build up to a win.
        GameStorage.SetCurrencyProgress(Currency.Food, GameStorage.GetCurrencyProgress(Currency.Food, 0) % 20);
    }

    // The same images in the same places, recorded beforehand and handed straight to Skia.
    private double TimeBareFrame()
    {
        // Recording stays outside the timed action, so the time covers replaying the picture and
        // presenting it.
        using var recorder = new SKPictureRecorder();
        game.Runtime.Draw(recorder.BeginRecording(SKRect.Create(Screen.Size.X, Screen.Size.Y)));
        using var picture = recorder.EndRecording();
        return Stopwatches.Time(() =>
        {
            game.Window.BeginFrame().DrawPicture(picture);
            game.Window.Present();
        });
    }

    private void VisitEveryScene()
    {
        game.Services.Resolve<MemoryLevelContainer>().SetLevel(MemoryPacks.Levels[^1]);
        game.Services.Resolve<MergeLevelContainer>().SetLevel(MergeLevels.All[^1]);
        game.Services.Resolve<PuzzleManager>().Item = Puzzles.All[^1];
        Array.ForEach([SceneNames.Menu, SceneNames.Map, SceneNames.Memory, SceneNames.Merge, SceneNames.Puzzle, SceneNames.Menu], Visit);
    }

    private void Visit(string scene)
    {
        SceneManager.Load(scene);
        var until = Time.RealNow + 4;
        RunUntil(() => Time.RealNow > until);
    }

    private void RunUntil(Func<bool> condition)
    {
        while (!condition())
        {
            game.Frame(FrameTime);
        }
    }

    public sealed record Result(double FrameMs, double BareMs, double FrameP99Ms, long BytesPerFrame, long PeakMb);
}
