using SkiaSharp;

namespace Quillmoor.Dev.Driving;

/// <summary>What on screen covers what a player reads, found by drawing the screen with and without each thing.</summary>
public static class Coverage
{
    /// <summary>
    /// Of the pixels that both draw, how many there are, and in how many the lower one shows over the upper. Each is
    /// hidden in turn by its drawing's alpha, so that nothing restarts.
    /// </summary>
    public static (int Shared, int ShownThrough) Between(Graphic upper, Graphic lower) => Between([upper], [lower]);

    /// <inheritdoc cref="Between(Graphic, Graphic)"/>
    public static (int Shared, int ShownThrough) Between(IReadOnlyList<Graphic> upper, IReadOnlyList<Graphic> lower)
    {
        var both = Capture();
        var upperOnly = Without(lower, Capture);
        var neither = Without(lower, () => Without(upper, Capture));
        var lowerOnly = Without(upper, Capture);
        var area = upper.Select(graphic => Pixels(ScreenRect.Of(graphic.Node), both)).Aggregate(SKRectI.Union);
        var (shared, shownThrough) = (0, 0);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                var (bare, upperPixel) = (neither.GetPixel(x, y), upperOnly.GetPixel(x, y));
                if (upperPixel != bare && lowerOnly.GetPixel(x, y) != bare)
                {
                    shared++;
                    shownThrough += both.GetPixel(x, y) == upperPixel ? 0 : 1;
                }
            }
        }

        return (shared, shownThrough);
    }

    /// <summary>The words that a tutorial's hand covers at some point of its motion: at either end, or between them.</summary>
    public static IEnumerable<string> WordsUnderHand()
    {
        if (SceneManager.Root.FindAll<TweenLoopMove>().Find(loop => IsTutorialHand(loop.Node)) is not { } motion)
        {
            yield break;
        }

        var hand = motion.Node;
        var words = SceneManager.Root.FindAll<Label>().Where(label => label.Text.Length > 0).ToList();
        var rest = hand.LocalPosition;
        var covered = new List<Label>();
        foreach (var share in new[] { 0, 0.25f, 0.5f, 0.75f, 1 })
        {
            hand.LocalPosition = Vector2.Lerp(motion.From, motion.To, share);
            var drawn = ScreenQuad.Of(hand);
            covered.AddRange(words.Where(word => drawn.Overlaps(ScreenRect.OfText(word)) && Inks(hand.Get<Image>(), word)));
        }

        hand.LocalPosition = rest;
        foreach (var word in covered.Distinct())
        {
            yield return word.Text;
        }
    }

    /// <summary>The windows that show their ribbons now, each of them meant to read alone.</summary>
    public static List<Node> RibbonsOnScreen() =>
        [.. SceneManager.Root.FindAll<Dialog>()
            .Where(dialog => !dialog.IsLeaving && dialog.Node.FindAll<Image>().Any(image => image.Sprite?.Name == "kit/ribbon" && Opacity(image.Node) > 0.3f))
            .Select(dialog => dialog.Node)];

    /// <summary>Each falling item that shows through a praise over it, and in what share of the pixels they share.</summary>
    public static IEnumerable<(string Praise, string Item, float ShownThrough)> ItemsOverPraise()
    {
        var items = SceneManager.Root.FindAll<ItemEffectGenerator>().ConvertAll(item => item.Node);
        foreach (var praise in SceneManager.Root.FindAll<GamePhraseView>())
        {
            List<Graphic> drawn = [.. praise.Node.FindAll<Graphic>()];
            foreach (var item in items)
            {
                List<Graphic> under = [.. item.FindAll<Graphic>()];
                if (!drawn.Exists(graphic => under.Exists(other => ScreenRect.Of(graphic.Node).Overlaps(ScreenRect.Of(other.Node)))))
                {
                    continue;
                }

                var (shared, shownThrough) = Between(drawn, under);
                if (shared > 100 && shownThrough > 0.2f * shared)
                {
                    yield return (praise.Node.FindAll<Label>()[0].Text, item.Name, shownThrough / (float)shared);
                }
            }
        }
    }

    private static bool IsTutorialHand(Node node) => node.Parent is { Name: "Hand" } && node.FindAbove<TutorialView>() is not null;

    // Where the hand's own pixels meet the word's.
    private static bool Inks(Image hand, Label word)
    {
        var (shared, _) = Between(word, hand);
        return shared > 0;
    }

    // What every fading group at and above the node leaves of it, as the renderer multiplies them.
    private static float Opacity(Node node) =>
        node.Components.OfType<CanvasGroup>().Aggregate(1f, (alpha, group) => alpha * Math.Clamp(group.Alpha, 0, 1))
        * (node.Parent is { } above ? Opacity(above) : 1);

    private static SKBitmap Capture() => SKBitmap.Decode(Screen.Capture());

    private static T Without<T>(IReadOnlyList<Graphic> graphics, Func<T> look)
    {
        var colors = graphics.Select(graphic => graphic.Color).ToList();
        foreach (var graphic in graphics)
        {
            graphic.Color = graphic.Color.WithAlpha(0);
        }

        try
        {
            return look();
        }
        finally
        {
            foreach (var (graphic, color) in graphics.Zip(colors))
            {
                graphic.Color = color;
            }
        }
    }

    private static SKRectI Pixels(ScreenRect rect, SKBitmap screen)
    {
        var (low, high) = (ScreenRect.PixelAt(rect.Min), ScreenRect.PixelAt(rect.Max));
        var (top, bottom) = (screen.Height - (int)MathF.Ceiling(high.Y), screen.Height - (int)MathF.Floor(low.Y));
        return SKRectI.Intersect(SKRectI.Create(0, 0, screen.Width, screen.Height), new SKRectI((int)low.X, top, (int)MathF.Ceiling(high.X), bottom));
    }
}
