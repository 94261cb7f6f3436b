namespace Quillmoor.Tests.Content;

public class MapTests
{
    [Fact]
    public void The_cat_walks_back_to_a_won_round_selecting_each_on_the_way_and_never_to_a_locked_one()
    {
        using var game = Driver.OnMap(wins: 3);
        Assert.Same(Campaign.Level(0, 0, 3), game.Levels.SelectLevelData);
        game.DismissPopups();

        game.TapAt(Screen.PixelOf(game.Find("Round5")));
        game.Run(1.5f);
        Assert.Equal((3, false), (game.Levels.Round, game.IsShown(LevelWindow.Data)));

        var passed = new List<int>();
        game.Levels.OnRoundChanged.Subscribe(() => passed.Add(game.Levels.Round));
        game.Tap("Round2");
        game.WaitFor(LevelWindow.Data);
        Assert.Equal([3, 2, 1], passed.Distinct());
        Assert.Equal(game.Find("Round2").Position, game.Find("World/Cat").Position);
    }

    [Fact]
    public void Opening_the_album_during_a_walk_stops_the_cat_and_frees_the_camera()
    {
        using var game = Driver.OnMap(wins: 3);
        game.DismissPopups();
        game.Tap("Round2");
        game.Tap("Album");
        game.Run(3);

        Assert.Equal([AlbumWindow.Data.ID], game.OpenWindows);
        Assert.True(DragCamera.ReadyToDrag);
    }

    [Fact]
    public void An_areas_last_level_is_bought_once_and_only_with_its_whole_price()
    {
        var price = Campaign.Level(0, 0, 11).Price;
        using var game = Driver.OnMap(wins: 11, coins: price - 1);
        Assert.False(game.IsShown("LevelPopup/Play"));
        game.Tap("Buy");
        game.Tap("WarningPopup/Ok");

        GameStorage.AddCurrency(Currency.Money, 1);
        game.Tap("Buy");
        Assert.Equal((0, false), (GameStorage.GetCurrency(Currency.Money, -1), game.IsShown("Buy")));

        game.Tap("LevelPopup/Play");
        game.RunPastAds(() => game.Scene == SceneNames.Game);
    }

    [Fact]
    public void The_album_refuses_a_locked_area_and_travels_to_an_open_one()
    {
        using var game = Driver.OnMap(wins: 14);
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
        Assert.Same(Campaign.Level(0, 0, 11), game.Levels.SelectLevelData);
    }

    [Fact]
    public void With_every_area_won_play_still_leads_to_the_last()
    {
        using var game = Driver.OnMap(wins: 60);
        Assert.Same(Campaign.Level(0, 4, 11), game.Levels.SelectLevelData);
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
        Assert.Equal("MusicMainMenu", game.Heard.Last(clip => clip.StartsWith("Music", StringComparison.Ordinal)));
    }
}
