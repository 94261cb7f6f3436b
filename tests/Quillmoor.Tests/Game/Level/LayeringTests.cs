using SkiaSharp;
using Quillmoor.Content.Templates;

namespace Quillmoor.Tests.Game.Level;

// Each test draws the same moment with and without a falling item, and compares the pixels where it must not show.
public sealed class LayeringTests
{
    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(1280, 720, false)]
    [InlineData(540, 960, true)]
    public void Nothing_of_what_falls_shows_among_the_hud_whichever_way_the_view_turns(int width, int height, bool upsideDown)
    {
        using var game = Driver.InLevel(options: new DriverOptions { Size = new Vector2(width, height) });
        if (upsideDown)
        {
            game.DropOnCat(GameItemType.HalloweenGhost);
            Assert.Equal(180, Camera.Main!.Node.WorldRotation);

            // Turned, the HUD stands over the ground, where nothing falls; without the ground an item can lie there.
            game.Find("Level/Ground").SetActive(false);
        }

        // A harmful item, whose aura is wider than itself, with its middle just below the HUD, clear of the cat.
        var line = BelowHud.Line(GameWindow.Depth);
        var under = new Vector2(Screen.Size.X * 0.75f, line - (Screen.Size.Y / 40));
        var item = game.Drop(GameItemType.Cactus, Camera.Main!.ScreenToWorld(under), gravityScale: 0);
        game.Frame();

        var (shown, hidden) = WithAndWithout(item);
        var band = SKRectI.Create(0, 0, (int)Screen.Size.X, (int)(Screen.Size.Y - line));
        Assert.Equal(0, Differing(shown, hidden, band));
        Assert.True(Differing(shown, hidden, SKRectI.Create(0, band.Bottom, band.Width, band.Height)) > 0, "The item should show below the HUD.");

        var middle = game.Drop(GameItemType.Fish, Camera.Main!.ScreenToWorld(Screen.Size / 2), gravityScale: 0);
        game.Frame();
        Assert.Equal(1, middle.Get<CanvasGroup>().Alpha);
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1900, 800)]
    public void Upside_down_nothing_of_the_cat_or_its_shadow_is_under_the_hud(int width, int height)
    {
        using var game = Driver.InLevel(options: new DriverOptions { Size = new Vector2(width, height) });
        game.DropOnCat(GameItemType.HalloweenGhost);
        game.Run(0.5f);
        Assert.Equal(180, Camera.Main!.Node.WorldRotation);

        var hudFoot = (Screen.CanvasSize.Y / 2) - GameWindow.Depth;
        var cat = game.Find("CatBody").Descendants().Where(node => node.IsActiveInHierarchy && node.Find<Image>() is { Sprite: not null });
        Assert.All(cat, part => Assert.True(ScreenRect.Of(part).Max.Y < hudFoot, $"{part} reaches {ScreenRect.Of(part).Max.Y}, the HUD down to {hudFoot}."));

        // The turned view sees past the picture's foot, and finds ground there too.
        var (picture, below) = (ScreenRect.Of(game.Find("Level/Background")), ScreenRect.Of(game.Find("Level/Background/Below")));
        Assert.True(new ScreenRect(Vector2.Min(picture.Min, below.Min), Vector2.Max(picture.Max, below.Max)).Holds(ScreenRect.Whole));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    [InlineData(4, false)]
    [InlineData(4, true)]
    public void Praise_and_the_number_of_a_catch_are_read_over_what_falls_in_every_world(int world, bool upsideDown)
    {
        using var game = Driver.InLevel(Campaign.All.Last(level => level.World == world));
        var banner = game.Praise(upsideDown);
        var number = game.Find("Items/Number");

        // The praise's banner, and the number without the glow behind it.
        foreach (var seen in new[] { banner, number.Children[0] })
        {
            AssertReadOver(game, seen);
        }

        // As the praise leaves, it still hides what falls behind it.
        game.Run(Phrases.Praise.Duration * 0.5f);
        Assert.True(banner.IsActiveInHierarchy, "The praise should still be shown.");
        AssertReadOver(game, banner);
    }

    [Fact]
    public void Confetti_passes_behind_the_title_of_the_win_window()
    {
        using var game = Driver.InLevel();
        while (!game.Levels.HasEnded)
        {
            game.DropOnCat(GameItemType.Fish);
        }

        game.WaitFor(ResultWindows.Win);
        var window = game.Find(ResultWindows.Win.ID);
        var ribbon = window.FindAll<Image>().First(image => image.Sprite?.Name == "kit/ribbon").Node;
        List<Graphic> title = [.. ribbon.FindAll<Graphic>()];
        List<Graphic> confetti = [.. window.FindAll<ParticleSystem>()];
        var (shared, shownThrough) = (0, 0);
        for (var moment = 0; moment < 6; moment++)
        {
            game.Run(0.4f);
            var (both, over) = Coverage.Between(title, confetti);
            (shared, shownThrough) = (shared + both, shownThrough + over);
        }

        Assert.True(shared > 0, "Some confetti should pass the title.");
        // Behind the ribbon, confetti only tints its soft rim.
        Assert.True(shownThrough < 0.1f * shared, $"Confetti shows over {shownThrough} of the {shared} pixels it shares with the title.");
    }

    // Where both the text and an item behind it draw, the item changes no more than the edges of the letters.
    private static void AssertReadOver(Driver game, Node seen)
    {
        var item = game.Drop(GameItemType.Cactus, seen.Position, gravityScale: 0);
        game.Frame();
        Assert.True(ScreenRect.Of(seen).Overlaps(ScreenRect.Of(item)), "The item should lie under the text.");
        var (shared, shownThrough) = Coverage.Between(seen.FindAll<Graphic>(), item.FindAll<Graphic>());
        Assert.True(shared > 100, "The item and the text should share some pixels.");
        Assert.True(shownThrough < 0.2f * shared, $"The falling item shows in {shownThrough} of the {shared} pixels it shares with {seen}.");
        item.SetActive(false);
    }

    // The screen as it is, and as it would be without the item.
    private static (SKBitmap Shown, SKBitmap Hidden) WithAndWithout(Node item)
    {
        var shown = SKBitmap.Decode(Screen.Capture());
        item.SetActive(false);
        var hidden = SKBitmap.Decode(Screen.Capture());
        item.SetActive(true);
        return (shown, hidden);
    }

    private static int Differing(SKBitmap first, SKBitmap second, SKRectI area)
    {
        var count = 0;
        for (var y = Math.Max(0, area.Top); y < Math.Min(first.Height, area.Bottom); y++)
        {
            for (var x = Math.Max(0, area.Left); x < Math.Min(first.Width, area.Right); x++)
            {
                count += first.GetPixel(x, y) == second.GetPixel(x, y) ? 0 : 1;
            }
        }

        return count;
    }
}
