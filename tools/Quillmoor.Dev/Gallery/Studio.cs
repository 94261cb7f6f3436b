/*
 * Captures the screen to PNG files and searches the live scene for faults at the same moment. Run
 * hands this Studio to a section, whose Shoot calls back into the Shoot here for each picture.
 * Both, and the listener for missing texts, add to one sorted set, so a message found twice is
 * kept once, and Run returns that set.
 */
using Quillmoor.Platform.Localization;

namespace Quillmoor.Dev.Gallery;

/// <summary>Saves a section's pictures, and notes what is wrong in each.</summary>
internal sealed class Studio(string folder, string section, string language, Vector2 size)
{
    private readonly SortedSet<string> _problems = [];

    /// <summary>What a section launches the game with: the chosen language and size.</summary>
    public DriverOptions Options { get; } = new() { SystemLanguage = language, Size = size };

    public void Shoot(string name)
    {
        // The picture and its problems share this name, so a name used twice in a section
        // overwrites the first picture.
        name = $"{section}-{name}";
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), Screen.Capture());
        foreach (var label in SceneManager.Root.FindAll<Label>())
        {
            Check(label.Overflows, $"{name}: \"{label.Text}\" overflows {label.Node}");
            Check(label.LacksGlyphs, $"{name}: no font can show \"{label.Text}\"");
            // "Win 50" wrapped ahead of "bells" is reported; a line that ends in a digit without
            // being wrapped is not.
            Check(label.Lines.Any(line => line.Wrapped && char.IsAsciiDigit(line.Text[^1])), $"{name}: \"{label.Text}\" breaks a line after a number");
        }

        foreach (var control in SceneManager.Root.FindAll<PointerTarget>().Where(target => target is Button or Slider))
        {
            // A control in a scroll view, or on a canvas with a world camera, may rightly be out
            // of view, so those are passed over.
            Check(IsFixedToScreen(control.Node) && !IsWhollyOnScreen(control.Node), $"{name}: {control.Node} is off screen");
        }

        foreach (var problem in PieceCheck.Problems())
        {
            _problems.Add($"{name}: {problem}");
        }

        foreach (var part in CatUnderHud())
        {
            _problems.Add($"{name}: the level's cat reaches under the HUD with {part}");
        }

        foreach (var word in Coverage.WordsUnderHand())
        {
            _problems.Add($"{name}: the tutorial's hand covers \"{word}\"");
        }

        var ribbons = Coverage.RibbonsOnScreen();
        Check(ribbons.Count > 1, $"{name}: the ribbons of {string.Join(" and ", ribbons.Select(window => window.Name))} show at once");
        foreach (var (praise, item, shownThrough) in Coverage.ItemsOverPraise())
        {
            _problems.Add($"{name}: {item} shows over {shownThrough:P0} of the praise \"{praise}\"");
        }
    }

    // The parts of the level's cat, its shadow among them, that are drawn among the HUD's counters and bar. A part put
    // away above the screen is not drawn at all.
    private static IEnumerable<Node> CatUnderHud()
    {
        var nodes = SceneManager.Root.Descendants().ToList();
        // Canvas heights run up from the middle. With a canvas 1000 high and a Depth of 150 the
        // foot is at 500 - 150 = 350, and a part whose top is above that is under the HUD.
        var hudFoot = (Screen.CanvasSize.Y / 2) - GameWindow.Depth;
        // Without the game window there is no HUD to reach under, so the result is empty.
        return nodes.Exists(node => node.Name == GameWindow.Data.ID)
            ? nodes.Where(node => node.Name == "CatBody").SelectMany(cat => cat.Descendants())
                .Select(part => (Part: part, Rect: ScreenRect.Of(part)))
                .Where(seen => seen.Part.Find<Image>() is { Sprite: not null } && seen.Rect.Max.Y > hudFoot && ScreenRect.Whole.Overlaps(seen.Rect))
                .Select(seen => seen.Part)
            : [];
    }

    /// <summary>Shoots a section, and returns what was wrong.</summary>
    public IReadOnlyCollection<string> Run(IGallerySection gallerySection)
    {
        Locales.Missed.Subscribe(NoteMissing);
        try
        {
            gallerySection.Shoot(this);
        }
        catch (DriverException exception)
        {
            // A driver failure ends the section but keeps the problems found before it; other
            // exceptions go on to the caller.
            _problems.Add($"{section}: {exception.Message}");
        }

        Locales.Missed.Unsubscribe(NoteMissing);
        return _problems;
    }

    private static bool IsFixedToScreen(Node node) => node.FindAbove<Canvas>() is { WorldCamera: null } && node.FindAbove<ScrollView>() is null;

    /// <summary>
    /// Two opposite corners settle it. Clamping leaves a pixel on the screen where it is, at
    /// distance 0, while one at x = -3 moves by 3 and fails; less than one pixel is let pass as
    /// rounding.
    /// </summary>
    private static bool IsWhollyOnScreen(Node node) => new[] { node.Size / 2, node.Size / -2 }
        .Select(corner => Screen.PixelOf(node, corner))
        .All(pixel => Vector2.Distance(pixel, Vector2.Clamp(pixel, Vector2.Zero, Screen.Size)) < 1);

    /// <summary>
    /// A text can be missed between pictures, so the message names the section and not a picture.
    /// </summary>
    private void NoteMissing(string key) => _problems.Add($"{section}: {Locales.Selected} has no text for {key}");

    private void Check(bool isWrong, string problem)
    {
        if (isWrong)
        {
            _problems.Add(problem);
        }
    }
}
