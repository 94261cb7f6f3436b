namespace Quillmoor.Content.Scenes;

/// <summary>The catching level.</summary>
internal static class GameScene
{
    // A background is twice as wide as it is tall.
    private const float BackgroundAspect = 2;

    // The view turns about a point below the middle, so that upside down the cat and its shadow stand clear of the HUD
    // instead of under it, as they stand clear of the screen's foot the right way up.
    private const float TurnY = -0.4f;

    private static readonly string[] Drawings = ["cats/ginger", "effects", "items"];

    public static Node Build()
    {
        var camera = new Node("Turn", new Node("Camera").At(0, -TurnY).With(new Camera { Size = Playfield.HalfHeight })).At(0, TurnY);
        var cat = Cats.Generator();
        var items = new ItemGenerator(Playfield.HalfWidth);
        return new Node("Level",
            camera,
            Background(),
            Ground(),
            new Node("Cat").With(cat),
            new Node("Items").With(new PoolManager(), items).With(new Mask(), out var clip).With(new BelowHud(clip, GameWindow.Depth)),
            LevelEffects.Build(cat, items, camera),
            Phrases.ForLevel(),
            Kit.Canvas("Overlay", CanvasOrder.Scene, BuffTray.Build(), FirstGameTip()))
        .With(
            new InitGame(Buffs.DoubleLife),
            new EffectListener(),
            new UpdateFoodData(),
            new UpdateLifeData(SecondChanceWindow.Data),
            new Education(GameWindow.Data, HintWindow.Data),
            ResultWindows.Flow(),
            new ArtPreloader(Drawings.SelectMany(AssetReference.ToSpritesIn)),
            new FadeCaller());
    }

    // Later games have no tip, since the level's number announces them.
    private static Node FirstGameTip()
    {
        // Both fades run on game time, so the tip waits for the hint cards to close.
        var (fadeIn, fadeOut) = (new CanvasGroup { Alpha = 0 }, new CanvasGroup());
        var text = Kit.Text("FirstLevelTip", TextStyles.Outlined(50), 800, 130).At(Anchor.Top, 0, -350)
            .With(fadeOut, new TweenCanvasGroup(fadeOut, 1, 0, 0.6f) { Delay = 10 });
        var tip = new Node("FirstTip", text).Filling().With(fadeIn, new TweenCanvasGroup(fadeIn, 0, 1, 0.4f) { Delay = 0.5f });
        var none = new Node("NoTip");
        return new Node("Tip", tip, none).Filling().With(new FirstLevelView(tip, none));
    }

    // In a window wider than itself it grows about the line of the ground, so that the cat stays on it. A mirrored copy
    // carries the ground on below it, for the turned view, which sees a little past the picture's foot.
    private static Node Background()
    {
        var scale = new Curve(aspect => MathF.Max(1, aspect / BackgroundAspect));
        var height = new Curve(aspect => Playfield.GroundY * (1 - scale.Evaluate(aspect)));
        var size = new Vector2(2 * Playfield.HalfHeight * BackgroundAspect, 2 * Playfield.HalfHeight);
        var below = new Node("Below") { Yaw = 180 }.Sized(size.X, size.Y).At(0, -size.Y).Rotated(180);
        var background = new Node("Background", below).Sized(size.X, size.Y)
            .Sorted(Playfield.Scenery)
            .With(new Image(), out var picture).With(new SelectBackground())
            .With(new SelectBackgroundScale(scale, scale), new SelectBackgroundPosition(height));
        below.With(new Image(), new SamePicture(picture));
        return background;
    }

    private static Node Ground()
    {
        const float Depth = 4;
        var items = LayerMask.Of(Playfield.FoodLayer, Playfield.HarmLayer, Playfield.PrizeLayer);
        return new Node("Ground") { Layer = Playfield.GroundLayer }.At(0, Playfield.GroundY - (Depth / 2))
            .With(new BoxCollider(40, Depth) { IsTrigger = true, Touches = items });
    }
}
