namespace Quillmoor.Content.Templates;

/// <summary>The pieces of every game's win and lose windows.</summary>
internal static class ResultPanel
{
    public static readonly Vector2 RowSize = new(360, 112);

    private static readonly Sprite LitStar = Sprite.Named("icons/star");
    private static readonly Sprite UnlitStar = Sprite.Named("icons/star-empty");

    /// <summary>A whole window: the panel pops up with the cat on top, and a win gets rays and confetti.</summary>
    /// <param name="isWin">Which of the two windows it is.</param>
    /// <param name="backdrop">Scenery, or <see cref="Kit.Veil"/> to leave the game in sight.</param>
    /// <param name="panel">A <c>Kit.Panel</c> with its actions.</param>
    public static Node Screen(bool isWin, Node backdrop, Node panel)
    {
        var ribbon = panel.Children.First(child => child.Anchor == Anchor.Top);
        var cat = ResultEffects.Cat(isWin).At(Anchor.Top, 0, 200);
        var behindCat = new Node("BehindCat", isWin ? ResultEffects.Rays() : ResultEffects.Gloom()).At(Anchor.Top, 0, 200);
        behindCat.SortingOrder = -1;
        backdrop.SortingOrder = -2;
        var group = new CanvasGroup();
        return Kit.Screen(
                backdrop,
                panel.Holding(behindCat, cat, ribbon).At(0, -110)
                    .With(new TweenScale(new Vector2(0.7f), Vector2.One, 0.4f) { Easing = Ease.OutBack, IgnoreTimescale = true }))
            .Holding(isWin ? [ResultEffects.Confetti()] : [])
            .With(group, new TweenCanvasGroup(group, 0, 1, 0.25f) { IgnoreTimescale = true });
    }

    /// <summary>Three stars in an arc, which bounce in one after another on a win.</summary>
    /// <param name="isWin">Which of the two windows it is.</param>
    /// <param name="row">Makes the game's own star row from the three stars.</param>
    public static Node Stars(bool isWin, Func<StarPointElementBase[], StarPointBase> row)
    {
        Node[] stars = [Star(0, isWin), Star(1, isWin), Star(2, isWin)];
        return new Node("Stars", stars).Sized(Kit.InnerWidth, 240)
            .With(row(Array.ConvertAll(stars, star => star.Get<StarPointElementBase>())));
    }

    /// <summary>The parent of rows made from <see cref="Row"/>.</summary>
    public static Node Rows() => Kit.Grid(2, RowSize, 20).Named("Rows");

    /// <summary>The template of a row, with a <see cref="ResultItemView"/> on its root.</summary>
    public static Node Row() =>
        Kit.Tile(RowSize.X, RowSize.Y,
                Kit.Picture(88, out var picture).At(Anchor.Left, 68, 0),
                Kit.Value(TextStyles.Outlined(54), 226, 80, out var text).At(52, 0))
            .Named("ResultRow")
            .With(new ResultItemView(picture, text));

    private static Node Star(int index, bool isWin)
    {
        var side = index - 1;
        var picture = Kit.Picture(side == 0 ? 236 : 190, out var image).Rotated(side * -14);
        var star = new Node("Star", picture).At(side * 228, side == 0 ? 6 : -26);
        return isWin
            ? star.Holding(ResultEffects.Sparks().Expose(out ParticleSystem sparks)).With(
                new StarPointElementAnim(image, LitStar, UnlitStar, "Star")
                {
                    Delay = 0.2f + (0.3f * index),
                    Time = 0.35f,
                    Pitch = 1 + (0.125f * index),
                    Sparks = sparks,
                })
            : star.With(new StarPointElement(image, LitStar, UnlitStar));
    }
}
