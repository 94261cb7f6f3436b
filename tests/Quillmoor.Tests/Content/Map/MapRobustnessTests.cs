/*
 * Puts the map under awkward input: long drags, drags that begin on controls, the wheel, stored
 * places that do not exist, leaving in the middle of a walk, and a double click on play. Tests on
 * the map close its popups first, because the map does not answer behind one. They then compare
 * the pixel of a round or the camera's position before and after the input. DragCamera.ReadyToDrag
 * is static and off during a walk, so it has to be on again once the scene is left.
 */
namespace Quillmoor.Tests.Content;

public class MapRobustnessTests
{
    [Theory]
    [InlineData(405, 945)]
    [InlineData(540, 960)]
    [InlineData(1260, 540)]
    public void The_map_follows_the_pointer_without_starting_a_walk_and_never_shows_an_edge(int width, int height)
    {
        using var game = Driver.OnMap(wins: 6, options: new DriverOptions { Size = new Vector2(width, height) });
        game.DismissPopups();
        var point = game.Find("Round6");
        // Towards the side of the camera's range that has room.
        var camera = game.All<DragCamera>()[0];
        // Pulling the map up the screen lowers the camera, so a camera above the middle of its
        // range is given +90 and one below it -90. Towards the nearer end the camera could stop
        // early, and the map would lag behind the pointer.
        var (from, way) = (Screen.PixelOf(point), new Vector2(0, Camera.Main!.Node.Position.Y > (camera.Up + camera.Down) / 2 ? 90 : -90));

        game.Drag(from, from + way);
        Assert.Equal(from.Y + way.Y, Screen.PixelOf(point).Y, tolerance: 1);
        game.Run(1);
        // The drag began on a round, yet letting go must not count as a tap on it.
        Assert.Equal((6, false), (game.Levels.Round, game.IsShown(LevelWindow.Data)));

        // A screen wider than the drawing keeps it in the middle, and sees the mirrored land beside it.
        var map = game.All<AreaView>()[0].CurrentArea;
        var isWider = ScreenRect.Of(map).Size.X < ScreenRect.Whole.Size.X;
        foreach (var pull in new[] { 9, -9 })
        {
            // Ends many screens away, so the camera is sure to be stopped by its limit.
            game.Drag(Screen.Size / 2, Screen.Size * pull);
            // A pull of 9 goes up and right, so the drawing's lower left corner must meet pixel
            // zero; -9 brings its upper right corner to the far end of the screen.
            var corner = Screen.PixelOf(map, map.Size / 2 * -Math.Sign(pull));
            var edge = pull > 0 ? Vector2.Zero : Screen.Size;
            Assert.InRange(Math.Abs(corner.Y - edge.Y), 0, 1);
            Assert.InRange(isWider ? Math.Abs(Screen.PixelOf(map).X - (Screen.Size.X / 2)) : Math.Abs(corner.X - edge.X), 0, 1);

            var land = map.Children.Where(child => child.Name == "Beyond").Append(map).Select(ScreenRect.Of).ToList();
            // Joins the drawing and the land beside it into one rectangle, which must cover the
            // screen, give or take a margin for rounding.
            Assert.True(land.Aggregate((all, rect) => new ScreenRect(Vector2.Min(all.Min, rect.Min), Vector2.Max(all.Max, rect.Max))).Holds(ScreenRect.Whole.Shrunk(1)));
        }
    }

    [Theory]
    [InlineData("Footer", 540, 960)]
    [InlineData("Areas", 540, 960)]
    [InlineData("Areas", 1280, 720)]
    [InlineData("Area1", 540, 960)]
    [InlineData("Home", 540, 960)]
    public void A_drag_that_begins_on_the_screens_controls_leaves_the_map_still(string start, int width, int height)
    {
        using var game = Driver.OnMap(wins: 6, options: new DriverOptions { Size = new Vector2(width, height) });
        game.DismissPopups();
        game.Run(3);
        var control = game.Find(start);
        var rect = ScreenRect.Of(control);

        // On the bar's bare left end above the banner, or in the corner of the pins' tray, where no pin stands.
        var from = start switch
        {
            "Footer" => ScreenRect.PixelAt(new Vector2(ScreenRect.Whole.Min.X + 20, rect.Max.Y - 20)),
            "Areas" => ScreenRect.PixelAt(new Vector2(rect.Min.X + 12, rect.Max.Y - 12)),
            _ => Screen.PixelOf(control),
        };
        // The pointer may hit a child of the control, so climb the parents until the control turns
        // up. If it never does, taker ends as null and the check below fails, as the drag would
        // have begun somewhere else.
        var taker = Pointer.TargetAt(from)?.Node;
        while (taker is not null && taker != control)
        {
            taker = taker.Parent;
        }

        Assert.Same(control, taker);
        var camera = Camera.Main!.Node.Position;
        game.Drag(from, from + new Vector2(0, Screen.Size.Y / 2));
        game.Run(1);

        Assert.Equal(camera, Camera.Main!.Node.Position);
        Assert.Equal((6, false), (game.Levels.Round, game.IsShown(LevelWindow.Data)));
    }

    [Fact]
    public void The_wheel_moves_the_map_but_not_behind_a_popup()
    {
        using var game = Driver.OnMap(wins: 6);
        game.DismissPopups();
        var point = game.Find("Round6");
        var before = Screen.PixelOf(point).Y;
        game.Runtime.Input.TurnWheel(2);
        game.Run(0.1f);
        Assert.True(before - Screen.PixelOf(point).Y > 20, "Turning the wheel away should show what lies further up.");

        game.Tap("Round6");
        game.WaitFor(LevelWindow.Data);
        game.Run(4);
        // Read again after the popup has stood for a while, so that a map still gliding is not
        // taken for one moved by the wheel.
        before = Screen.PixelOf(point).Y;
        game.Runtime.Input.TurnWheel(-3);
        game.Run(0.1f);
        Assert.Equal(before, Screen.PixelOf(point).Y, tolerance: 0.5);
    }

    [Fact]
    public void A_stored_place_that_does_not_exist_falls_back_to_the_nearest()
    {
        using var game = Driver.InMenu();
        (GameStorage.World, GameStorage.Area, GameStorage.Round) = (0, 9, 40);
        SceneManager.Load(SceneNames.Map);
        game.WaitFor(AlbumWindow.Data);
        // World 0 has no area 9, and its nearest is the last one, 4.
        Assert.Equal((0, 4), (game.Levels.World, game.Levels.Area));

        (GameStorage.World, game.Levels.SelectLocationFlag) = (4, false);
        (GameStorage.LastRound, GameStorage.Round) = (30, -2);
        GameStorage.World = 77;
        SceneManager.Load(SceneNames.Map);
        game.WaitFor(LevelWindow.Data);
        // World 77 comes down to 4, and the round to the last level of the area.
        Assert.Same(Campaign.Levels(4, 0)[^1], game.Levels.SelectLevelData);
    }

    [Fact]
    public void Leaving_the_scene_during_a_walk_frees_the_camera()
    {
        using var game = Driver.OnMap(wins: 3);
        game.DismissPopups();
        game.TapRound(1);
        // Makes sure that the walk has begun; otherwise the check after the scene change would
        // prove nothing.
        Assert.False(DragCamera.ReadyToDrag);

        SceneManager.Load(SceneNames.Menu);
        game.WaitForScene(SceneNames.Menu);
        Assert.True(DragCamera.ReadyToDrag);
    }

    [Fact]
    public void A_second_click_on_play_starts_no_second_load()
    {
        using var game = Driver.InMenu();
        game.DismissPopups();
        game.Logged.Clear();
        var play = game.Find("Play").Get<Button>();
        play.Click();
        // No frame runs between the clicks, so the second arrives before a loading screen could
        // cover the button.
        play.Click();
        game.WaitForScene(SceneNames.Map);

        Assert.Single(game.Logged, "Show WindowData with id - " + LoadingWindow.Data.ID);
    }
}
