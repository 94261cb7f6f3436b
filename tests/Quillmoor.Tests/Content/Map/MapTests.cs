/*
 * Plays through the map scene: walking the cat between rounds, buying a level, travelling by the
 * album, going to an event's map and back, and the layout at several window sizes. Driver.OnMap
 * starts the game with a number of wins, which decides where the cat stands and what is open.
 * Levels are counted from zero in the campaign but from one in node names, so after three wins the
 * cat stands at index 3, which is the node Round4. The layout tests let the map come to rest
 * before they measure, since the camera follows the cat.
 */
namespace Quillmoor.Tests.Content;

public class MapTests
{
    [Fact]
    public void The_cat_walks_back_to_a_won_round_selecting_each_on_the_way_and_never_to_a_locked_one()
    {
        using var game = Driver.OnMap(wins: 3);
        Assert.Same(Campaign.Level(0, 0, 3), game.Levels.SelectLevelData);
        game.DismissPopups();

        // Round5 is index 4, one past the round that three wins have opened.
        game.TapAt(Screen.PixelOf(game.Find("Round5")));
        game.Run(1.5f);
        Assert.Equal((3, false), (game.Levels.Round, game.IsShown(LevelWindow.Data)));

        var passed = new List<int>();
        game.Levels.OnRoundChanged.Subscribe(() => passed.Add(game.Levels.Round));
        game.TapRound(2);
        game.WaitFor(LevelWindow.Data);
        // Distinct keeps the order and drops repeats, as a round may be announced more than once.
        // The walk to Round2 ends at index 1.
        Assert.Equal([3, 2, 1], passed.Distinct());
        Assert.Equal(game.Find("Round2").Position, game.Find("World/Cat").Position);
    }

    [Fact]
    public void Opening_the_album_during_a_walk_stops_the_cat_and_frees_the_camera()
    {
        using var game = Driver.OnMap(wins: 3);
        game.DismissPopups();
        game.TapRound(2);
        game.Tap("Album");
        // Long enough for a walk that was not stopped to arrive and open the level's window, which
        // would then be in the list beside the album.
        game.Run(3);

        Assert.Equal([AlbumWindow.Data.ID], game.OpenWindows);
        Assert.True(DragCamera.ReadyToDrag);
    }

    [Fact]
    public void An_areas_last_level_is_bought_once_and_only_with_its_whole_price()
    {
        var village = Campaign.Levels(0, 0);
        // One coin short, and with wins enough to stand at the village's last level, the one with
        // a price.
        using var game = Driver.OnMap(wins: village.Count - 1, coins: village[^1].Price - 1);
        Assert.False(game.IsShown("LevelPopup/Play"));
        game.Tap("Buy");
        game.Tap("WarningPopup/Ok");

        GameStorage.AddCurrency(Currency.Money, 1);
        game.Tap("Buy");
        // The balance was one below the price, so with one coin more the purchase leaves exactly
        // 0.
        Assert.Equal((0, false), (GameStorage.GetCurrency(Currency.Money, -1), game.IsShown("Buy")));

        game.Tap("LevelPopup/Play");
        game.RunPastAds(() => game.Scene == SceneNames.Game);
    }

    [Fact]
    public void The_album_refuses_a_locked_area_and_travels_to_an_open_one()
    {
        var village = Campaign.Levels(0, 0);
        // All of the village and two levels more, which puts the cat at index 2 of the next area.
        using var game = Driver.OnMap(wins: village.Count + 2);
        Assert.Same(Campaign.Level(0, 1, 2), game.Levels.SelectLevelData);
        game.DismissPopups();
        game.Tap("Album");

        game.Tap("Photo2");
        Assert.False(game.IsShown("Go"));
        game.Tap("Locked");
        game.Tap("WarningPopup/Ok");

        game.Tap("Photo0");
        Assert.Contains("Stamp", game.Heard);
        game.Tap("Go");
        game.WaitFor(LevelWindow.Data);
        // In an area already won the cat is set down at the last level, not the first.
        Assert.Same(village[^1], game.Levels.SelectLevelData);
    }

    [Fact]
    public void With_every_area_won_play_still_leads_to_the_last()
    {
        // Counts world 0 alone, because the events' worlds are in the same list. No level follows
        // the last, so the selection has to stay on it.
        using var game = Driver.OnMap(wins: Campaign.All.Count(level => level.World == 0));
        Assert.Same(Campaign.Levels(0, 4)[^1], game.Levels.SelectLevelData);
    }

    [Fact]
    public void An_events_window_and_its_map_lead_to_each_other_and_play_returns_to_the_main_world()
    {
        using var game = Driver.InEvent(EventName.Christmas);
        game.Tap("EventLevels");
        game.WaitFor(LevelWindow.Data);
        Assert.Same(Campaign.Level(1, 0, 0), game.Levels.SelectLevelData);

        game.DismissPopups();
        game.Tap("MapWindow/Shop");
        game.Tap("ChristmasWindow/Home");
        game.WaitForScene(SceneNames.Menu);
        game.DismissPopups();
        game.Tap("Play");
        game.WaitFor(LevelWindow.Data);

        Assert.Equal(0, game.Levels.SelectLevelData.World);
        // Looks at music only, since other sounds may have been heard after it.
        Assert.Equal("MusicMainMenu", game.Heard.Last(clip => clip.StartsWith("Music", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData("Locate")]
    [InlineData("Area0")]
    public void Finding_the_cat_again_glides_the_camera_there_a_share_of_the_way_each_frame(string button)
    {
        using var game = Driver.OnMap(wins: 6);
        game.DismissPopups();
        // Drags straight down for many screens, so that the cat is out of sight and the camera has
        // a long way back.
        game.Drag(Screen.Size / 2, Screen.Size * new Vector2(0.5f, -9));
        var camera = Camera.Main!.Node;
        var cat = game.Find("World/Cat");

        game.Tap(button);
        var shares = new List<float>();
        for (var frame = 0; frame < 90; frame++)
        {
            var before = camera.Position;
            game.Frame();
            // Only frames in which the camera is held by the walk count; in the others it is free
            // and may stand still.
            if (!DragCamera.ReadyToDrag)
            {
                // The part of the remaining way covered in this frame: from 10 away, a move of 1
                // gives 0.1.
                shares.Add(Vector2.Distance(before, camera.Position) / Vector2.Distance(before, cat.Position));
            }
        }

        Assert.True(shares.Count > 10, "The cat should walk a hop while the camera follows.");
        // A camera that jumped to the cat would have a share near 1. The limit is its speed times
        // the frame's length, with one percent for rounding, and the lower bound proves that it
        // moved at all.
        Assert.InRange(shares.Max(), 0.01f, game.All<DragCamera>()[0].Speed * game.FrameTime * 1.01f);
        game.WaitFor(LevelWindow.Data);
        game.DismissPopups();
        game.Run(5);
        Assert.True(game.IsInReach(game.Find("Round7")), "The camera should come to rest with the cat's round in sight.");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(800, 800)]
    [InlineData(1280, 720)]
    [InlineData(405, 945)]
    public void At_rest_no_round_and_not_the_cat_lies_under_a_control(int width, int height)
    {
        foreach (var wins in new[] { 3, 11, 29, 44, 60 })
        {
            using var game = Driver.OnMap(wins, options: new DriverOptions { Size = new Vector2(width, height) });
            game.DismissPopups();
            game.Run(5);
            // A wide screen has no bar: its pins stand in a column, and the map reaches the screen's foot.
            var barTop = game.FindAll("Footer").Select(footer => ScreenRect.Of(footer).Max.Y).DefaultIfEmpty(ScreenRect.Whole.Min.Y).Single();
            // FindAll gives nothing for a control that a layout or map does not have, where a
            // search for exactly one would not do.
            var controls = new[] { "Home", "Album", "Shop", "Locate", "EventCounter", "MoneyCounter", "Areas" }
                .SelectMany(game.FindAll).Select(ScreenRect.Of).ToList();
            // Rounds are found by their TweenMap. The cat is measured by the drawing inside its
            // figure, as that is what a control would hide.
            var things = game.All<TweenMap>().Select(point => (point.Node.Name, Rect: ScreenRect.Of(point.Node)))
                .Append((Name: "the cat", Rect: ScreenRect.Of(game.Find("World/Cat/Figure").Children[0])));

            // The bar ends the view of the map as the screen's edges do.
            foreach (var (name, rect) in things.Where(thing => ScreenRect.Whole.Overlaps(thing.Rect) && thing.Rect.Max.Y > barTop))
            {
                Assert.False(controls.Exists(rect.Overlaps), $"After {wins} wins at {width}x{height}, {name} is under a control.");
            }
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_maps_tutorial_frames_the_cat_and_the_round_ahead_and_speaks_beside_them(int width, int height)
    {
        using var game = Driver.InMapTutorial(new DriverOptions { Size = new Vector2(width, height) });
        game.Run(2);

        var (round, cat) = (ScreenRect.Of(game.Find("Round2")), ScreenRect.Of(game.Find("World/Cat/Figure").Children[0]));
        var highlight = ScreenRect.Of(game.Find("TutorialPopup/Highlight"));
        Assert.True(highlight.Holds(round) && highlight.Holds(cat), "The highlight should frame the round ahead and the cat on its way there.");
        Assert.False(ScreenRect.Of(game.Find("TutorialPopup/Speech")).Overlaps(round), "The speech should leave the round ahead in sight.");
    }

    // Through a live resize from portrait, since that must lay the screen out again as a launch at that size does.
    [Theory]
    [InlineData(12)]
    [InlineData(29)]
    public void A_wide_screen_sees_as_much_of_the_path_as_a_tall_one(int wins)
    {
        using var game = Driver.OnMap(wins);
        game.DismissPopups();
        game.Run(5);
        // The count in portrait is the measure for each size that follows. The last size is
        // portrait again, so the way back from a wide screen is tested too.
        var inPortrait = WhollySeen(game);
        foreach (var size in new[] { new Vector2(1280, 720), new Vector2(1900, 800), new Vector2(540, 960) })
        {
            game.Runtime.Resize(size);
            game.Run(5);
            Assert.True(WhollySeen(game) >= inPortrait, $"At {size} {WhollySeen(game)} rounds are seen whole, against {inPortrait} in portrait.");
            // The bar belongs to screens no wider than tall: 540x960 has it, 1280x720 does not.
            Assert.Equal(size.X <= size.Y, game.FindAll("Footer").Any());
        }
    }

    // The rounds that lie wholly on the screen, above the bar at its foot when there is one.
    private static int WhollySeen(Driver game)
    {
        var view = ScreenRect.Whole;
        if (game.FindAll("Footer").SingleOrDefault() is { } footer)
        {
            // Heights grow upwards, so the bar's Max.Y is its top edge and becomes the lower end
            // of the view.
            view = view with { Min = view.Min with { Y = ScreenRect.Of(footer).Max.Y } };
        }

        return game.All<TweenMap>().Count(point => view.Holds(ScreenRect.Of(point.Node)));
    }
}
