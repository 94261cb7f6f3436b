/*
 * Records what the game plays and measures how loud it is, in a level, in the menu, on the map and
 * on the result screens. Listen returns a list that goes on growing while the game runs, so it has
 * to be called before the sounds to be measured, and a count taken from it marks a moment. For the
 * result screens, Reach starts the game and names the window to expect, and End then brings about
 * the ending; both go by the same strings.
 */
using Quillmoor.Dev.Bots;
using Quillmoor.Game.Minigames.MemoryGame;
using Quillmoor.Tests.Engine;

namespace Quillmoor.Tests.Content;

public class MixTests
{
    /// <summary>
    /// Shared by both memory endings. The lost one uses a copy with a timer, which leaves this one
    /// as it is.
    /// </summary>
    private static readonly MemoryLevelData Pairs = new(5, MemoryFaces.All) { Size = (4, 2) };

    [Fact]
    public void A_level_at_the_default_volumes_is_as_loud_as_casual_games_and_never_clips()
    {
        using var game = Driver.InLevel(hasWaves: true);
        var mixed = game.Listen();
        new CatchBot(game, CatchBot.Casual).Play();
        game.Run(5);

        // The bot may win or lose. Either jingle proves that the level ended, so the recording
        // holds play and result alike.
        Assert.Contains(game.Heard, key => key is "MusicWin" or "MusicLose");
        Assert.InRange(Loudness.Integrated(mixed), -18, -14);
        Assert.True(Loudness.PeakDb(mixed) < -1.5, "leaves room for the peaks between samples");
    }

    [Theory]
    [InlineData(SceneNames.Menu)]
    [InlineData(SceneNames.Map)]
    public void The_menu_and_the_map_are_as_loud_as_play(string scene)
    {
        using var game = scene == SceneNames.Menu ? Driver.InMenu() : Driver.OnMap(wins: 3);
        var mixed = game.Listen();
        game.Run(15);

        // Had the scene changed meanwhile, the loudness would be that of another one.
        Assert.Equal(scene, game.Scene);
        Assert.InRange(Loudness.Integrated(mixed), -17, -14.5);
    }

    // The jingle starts with the end of play, so it has to last into the screen that follows.
    [Theory]
    [InlineData("level won", "MusicWin")]
    [InlineData("level lost", "MusicLose")]
    [InlineData("memory won", "MusicWin")]
    [InlineData("memory lost", "MusicLose")]
    [InlineData("merge won", "MusicWin")]
    [InlineData("merge lost", "MusicLose")]
    [InlineData("jigsaw done", "MusicWin")]
    public void Each_result_screen_opens_to_its_jingle_once_as_loud_as_play(string ending, string jingle)
    {
        var (game, result) = Reach(ending);
        using var _ = game;
        var mixed = game.Listen();
        End(game, ending);
        game.RunUntil(() => game.IsShown(result));
        // Marks where the result screen appears in the recording; the slice below holds just the
        // three seconds after it.
        var shown = mixed.Count;
        game.Run(3);

        var opening = mixed[shown..];
        Assert.InRange(Loudness.Integrated(opening), -18, -14);
        // The integrated loudness covers the stretch as a whole, so a loud start could make up for
        // silence after it. The quietest part shows whether the jingle really lasts.
        Assert.True(Loudness.Quietest(opening) > -30, "the jingle lasts the whole opening");
        Assert.True(Loudness.PeakDb(opening) < -1.5, "leaves room for the peaks between samples");
        // Ten seconds more give a jingle that wrongly repeats the time to be heard twice.
        game.Run(10);
        Assert.Single(game.Heard, jingle);
    }

    /// <summary>
    /// The default arm stands for "jigsaw done", here and in End, so a misspelt ending would
    /// quietly play the jigsaw.
    /// </summary>
    private static (Driver Game, WindowData Result) Reach(string ending) => ending switch
    {
        "level won" => (Driver.InLevel(), ResultWindows.Win),
        "level lost" => (Driver.InLevel(), ResultWindows.Lose),
        "memory won" or "memory lost" => (Driver.InMemoryShop(), ending.EndsWith("won") ? MemoryResultWindows.Win : MemoryResultWindows.Lose),
        "merge won" or "merge lost" => (MergeSteps.InMergeLevel(4), ending.EndsWith("won") ? MergeResultWindows.Win : MergeResultWindows.Lose),
        _ => (PuzzleSteps.InPuzzleShop(diamonds: 100), PuzzleResultWindow.Data),
    };

    private static MemoryLevelViewData Memory(MemoryLevelData level) =>
        new(UUIDProvider.GenerateUUID("Memory"), Sprite.Named("icons/hint"), Color.White, level);

    private static void End(Driver game, string ending)
    {
        switch (ending)
        {
            case "level won":
                game.Levels.CallWin();
                break;
            case "level lost":
                game.Levels.CallLose();
                break;
            case "memory won":
                game.OpenMemoryLevel(Memory(Pairs));
                game.MatchAll();
                break;
            case "memory lost":
                // No card is turned, so the timer of 2 runs out while the test waits for the
                // result window.
                game.OpenMemoryLevel(Memory(Pairs with { GameMode = MemoryLevelData.Mode.Timer, ModeValue = 2 }));
                break;
            case "merge won":
                game.MergeToTarget(kind: 4);
                break;
            case "merge lost":
                game.MergePair(kind: 7);
                game.PlacePiece(1, 1.5f, 4);
                game.PlacePiece(2, 1.5f, 0);
                break;
            default:
                game.OpenPuzzle(Puzzles.All[0]);
                game.SolvePuzzle();
                break;
        }
    }
}
