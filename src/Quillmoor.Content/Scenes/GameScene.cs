namespace Quillmoor.Content.Scenes;

/// <summary>The catching level.</summary>
internal static class GameScene
{
    // A background is twice as wide as it is tall.
    private const float BackgroundAspect = 2;

    private static readonly string[] Drawings = ["cats/ginger", "effects", "items"];

    public static Node Build()
    {
        var camera = new Node("Camera").With(new Camera { Size = Playfield.HalfHeight });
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

    // In a window wider than itself it grows about the line of the ground, so that the cat stays on it.
    private static Node Background()
    {
        var scale = new Curve(aspect => MathF.Max(1, aspect / BackgroundAspect));
        var height = new Curve(aspect => Playfield.GroundY * (1 - scale.Evaluate(aspect)));
        return new Node("Background").Sized(2 * Playfield.HalfHeight * BackgroundAspect, 2 * Playfield.HalfHeight)
            .Sorted(Playfield.Scenery)
            .With(new Image(), new SelectBackground())
            .With(new SelectBackgroundScale(scale, scale), new SelectBackgroundPosition(height));
    }

    private static Node Ground()
    {
        const float Depth = 4;
        var items = LayerMask.Of(Playfield.FoodLayer, Playfield.HarmLayer, Playfield.PrizeLayer);
        return new Node("Ground") { Layer = Playfield.GroundLayer }.At(0, Playfield.GroundY - (Depth / 2))
            .With(new BoxCollider(40, Depth) { IsTrigger = true, Touches = items });
    }
}
