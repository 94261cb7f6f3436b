/*
 * Draws small scenes and reads the result back, either as pixels of a captured picture or from a
 * label's own layout flags. World nodes go through Show and a camera, interface nodes through
 * ShowOnCanvas. Screen.Capture renders on demand, so these tests need no frame to run first.
 * Shapes of letters are judged by counting bright pixels on a black ground, which is why those
 * scenes put a black square behind the text.
 */
using SkiaSharp;

namespace Quillmoor.Tests.Engine;

public class DrawingTests : EngineTest
{
    [Fact]
    public void Order_mask_fade_and_filter_all_reach_the_picture()
    {
        // The front square is listed before the black one, so only its sorting order puts it on
        // top; the filter then takes the green out of its white and leaves magenta.
        Show(new Node("world",
            new Node("camera").With(new Camera(), new ScreenFilter { ColorFilter = new Color(1, 0, 1) }),
            new Node("front") { SortingOrder = 1 }.Sized(100).With(new Solid()),
            new Node("back").Sized(100).With(new Solid { Color = Color.Black })));
        // The green child is far larger than its mask of 200, so anything outside the mask has to
        // be cut away.
        ShowOnCanvas(new Node("mask", new Node("green").Sized(900).With(new Solid { Color = new Color(0, 1, 0) }))
            .Sized(200).At(0, 500).With(new Mask(), new CanvasGroup { Alpha = 0.5f }));

        using var picture = SKBitmap.Decode(Screen.Capture());

        Assert.Equal(SKColors.Magenta, picture.GetPixel(270, 400));
        // Half of 255 is about 127. The world below has no green left after the filter, so the
        // value comes from the faded canvas alone, which the filter must not touch.
        Assert.InRange(picture.GetPixel(270, 230).Green, 126, 129);
    }

    [Theory]
    [InlineData("Поймай всю рыбу, пока не поздно")]
    [InlineData("Bắt hết cá trước khi quá muộn")]
    [InlineData("おそくなる前に、さかなをぜんぶキャッチしよう！")]
    [InlineData("देर होने से पहले सारी मछलियाँ पकड़ो")]
    public void Every_script_finds_its_glyphs_and_wraps_into_its_box(string text)
    {
        ShowOnCanvas(new Node("label").Sized(400, 200).With(new Label(new TextStyle(50, Color.White), text), out var label));
        Assert.Equal((false, false), (label.LacksGlyphs, label.Overflows));

        // The same text in a box lower than one line of size 50 shows that the flag does turn
        // true.
        label.Node.Sized(100, 40);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void Letters_of_a_script_that_the_rounded_face_lacks_stand_nearly_as_tall_as_its_capitals()
    {
        var style = new TextStyle(300, Color.White);
        ShowOnCanvas(
            new Node("night").Sized(2000).With(new Solid { Color = Color.Black }),
            new Node("latin").Sized(500, 500).At(-270, 0).With(new Label(style, "H")),
            new Node("devanagari").Sized(500, 500).At(270, 0).With(new Label(style, "न")));

        using var picture = SKBitmap.Decode(Screen.Capture());
        // Counts the rows in which at least one pixel between the two columns is bright, so gaps
        // between strokes in a row do not matter.
        int InkHeight(int fromColumn, int toColumn) => Enumerable.Range(0, picture.Height)
            .Count(row => Enumerable.Range(fromColumn, toColumn - fromColumn).Any(column => picture.GetPixel(column, row).Red > 128));

        // Right half over left half: the Devanagari letter against the Latin H. With 180 rows
        // against 200 the ratio is 0.9, which passes.
        Assert.InRange((float)InkHeight(picture.Width / 2, picture.Width) / InkHeight(0, picture.Width / 2), 0.87f, 1.05f);
    }

    // The handwritten т stands on three legs, like an m; the upright one on a single stem.
    [Fact]
    public void The_Cyrillic_te_stands_on_one_stem()
    {
        ShowOnCanvas(
            new Node("night").Sized(2000).With(new Solid { Color = Color.Black }),
            new Node("te").Sized(800, 800).With(new Label(new TextStyle(600, Color.White), "т")));

        using var picture = SKBitmap.Decode(Screen.Capture());
        bool IsInk(int column, int row) => picture.GetPixel(column, row).Red > 128;
        var inked = Enumerable.Range(0, picture.Height).Where(row => Enumerable.Range(0, picture.Width).Any(column => IsInk(column, row))).ToList();
        // A sixth of the letter's height above its lowest inked row: ink from row 100 to 400 gives
        // row 350, low enough to cut the legs and above the serifs or curves at the foot.
        var nearFoot = inked[^1] - ((inked[^1] - inked[0]) / 6);
        // Counts steps from blank to ink along that row, one for each leg, so three legs would
        // give 3. It starts at column 1 because it looks one column back.
        var legs = Enumerable.Range(1, picture.Width - 1).Count(column => IsInk(column, nearFoot) && !IsInk(column - 1, nearFoot));

        Assert.Equal(1, legs);
    }

    [Fact]
    public void A_missing_drawing_is_logged_by_name_once_and_the_frame_is_still_drawn()
    {
        ShowOnCanvas(new Node("picture").Sized(100).With(new Image(Sprite.Named("no/such-thing"))));

        Screen.Capture();
        Screen.Capture();

        // Two captures and a single entry: the second failure to find the drawing is not logged
        // again.
        Assert.Contains("art/no/such-thing.svg", Assert.Single(Logged).Message);
    }

    [Fact]
    public void Every_drawing_shipped_can_be_read_and_is_not_blank() =>
        Assert.All(Dev.Gallery.ArtSection.Drawings, name =>
        {
            var pixels = Sprite.Named(name).ReadPixels(24)!;
            // One pixel that is not fully transparent is enough to pass.
            Assert.Contains(Enumerable.Range(0, pixels.Height), y => pixels.Row(y).ToArray().Any(pixel => pixel.A > 0));
        });
}
