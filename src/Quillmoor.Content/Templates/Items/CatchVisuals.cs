/*
 * Builds a new node for each effect on every call, so its methods can be handed over as factories,
 * as Cloud is to the thief and to falling items. Most variety comes from three shared particle
 * settings, copied and altered using "with", and from the helpers Burst, Ring, Growing and Fading.
 * Burst wraps particles and extra pictures into one effect, while Fading gives a picture its late
 * fade.
 */
namespace Quillmoor.Content.Templates;

/// <summary>What is seen where an item was caught or lost. Sizes are in world units.</summary>
internal static class CatchVisuals
{
    /// <summary>
    /// Falls from 1 at half of a particle's life to 0.3 at its end, passing 0.65 at three quarters.
    /// It has to stand above Spray and Sparks, because static fields are set in the order in which
    /// they are written.
    /// </summary>
    private static readonly Curve Shrink = Curve.Linear((0.5f, 1), (1, 0.3f));
    /// <summary>
    /// Gives the progress of a fade, not its opacity: 0 is the starting colour and 1 the
    /// transparent one. Over 0.4 seconds the fade starts at 0.12 and is half done at 0.26.
    /// </summary>
    private static readonly Curve LateFade = Curve.Linear((0.3f, 0), (1, 1));

    /// <summary>
    /// Unlike Spray and Sparks it does not turn PlaysWhenEnabled off, since Cloud has no ItemEffect
    /// that is given the particles. Fumes goes through Burst and therefore turns it off.
    /// </summary>
    private static readonly ParticleSettings Puffs = new(Art("puff"))
    {
        Burst = 5, Lifetime = (0.3f, 0.45f), Speed = (1, 2.2f), Size = (0.3f, 0.55f), Drag = 5,
        AlphaOverLife = Curve.Linear((0, 0.9f), (1, 0)),
    };

    /// <summary>
    /// The directions are centred on 90, so the crumbs fan upwards before gravity pulls them down.
    /// </summary>
    private static readonly ParticleSettings Spray = new(Art("crumb"))
    {
        Burst = 10, Lifetime = (0.45f, 0.8f), Speed = (2.2f, 4.6f), Direction = (15, 165), Size = (0.1f, 0.22f),
        Gravity = new Vector2(0, -11), SizeOverLife = Shrink, PlaysWhenEnabled = false,
    };

    private static readonly ParticleSettings Sparks = new(Art("sparkle"))
    {
        Burst = 10, Lifetime = (0.4f, 0.75f), Speed = (2.5f, 5), Size = (0.22f, 0.46f), Drag = 4, Spin = (-200, 200),
        Colors = [Palette.Gold, Color.White], SizeOverLife = Shrink, PlaysWhenEnabled = false,
    };

    /// <summary>Left by an item that vanishes without effect.</summary>
    public static Node Cloud() =>
        new Node("Cloud", Fading("cloud", 0.7f, 0.45f).With(Growing(0.5f, 0.25f))).Sorted(Playfield.Falling)
            .With(new ParticleSystem(Puffs), new LifeTime(0.45f, maxHeight: 0.25f));

    /// <summary>
    /// The plain colour is listed twice beside one pale mix, 60 percent of the way to white, so
    /// that the item's own colour prevails.
    /// </summary>
    public static Node Crumbs(Color color) =>
        Burst(Spray with { Colors = [color, color, Color.Lerp(color, Color.White, 0.6f)] }, Ring(Color.White, 1.4f));

    public static Node Glitter() => Burst(Sparks, Ring(Palette.Gold, 1.7f));

    /// <summary>
    /// White leaves the heart art in its own colours, and the default spin of zero keeps the hearts
    /// upright.
    /// </summary>
    public static Node Hearts() => Burst(Sparks with { Sprites = [Art("small-heart")], Colors = [Color.White], Spin = default });

    public static Node Knock() => Burst(
        Spray with { Sprites = [Art("dizzy-star")], Burst = 6, Size = (0.25f, 0.4f), Spin = (-400, 400) },
        Fading("blast", 1.3f, 0.3f).With(Growing(0.3f, 0.12f)));

    public static Node Fumes() => Burst(Puffs with
    {
        Burst = 9, Lifetime = (0.5f, 0.8f), Size = (0.5f, 0.9f), Colors = [Color.Hex(0xa57bd6)], PlaysWhenEnabled = false,
    });

    /// <summary>
    /// The ring is 4 units wide and grows to 4 times that, from 1.2 to 16 units in 0.7 seconds.
    /// </summary>
    public static Node Spell() =>
        Burst(Sparks with { Burst = 30, Speed = (5, 18), Size = (0.3f, 0.7f) }, Ring(Palette.Gold, 4, reach: 4, seconds: 0.7f));

    /// <summary>
    /// The ring is a child of the blast, so whatever scales the blast scales the ring as well.
    /// </summary>
    public static Node Blast() =>
        Fading("blast", 3.4f, 0.6f).Holding(Ring(Color.White, 4, reach: 4, seconds: 0.6f))
            .Sorted(Playfield.Falling, 1).With(new ScaleEffect(maxScale: 1, speed: 0.12f));

    public static Node Splash() =>
        Fading("splash", 2.6f, 0.8f).Sorted(Playfield.Falling, 1).With(new ScaleEffect(maxScale: 1, speed: 0.18f));

    // On a canvas of its own, so that it lights the whole screen under the HUD, the sky among the counters too.
    public static Node Flash()
    {
        var light = new Node("Light").Filling().With(new Solid(), out var solid);
        // This ItemEffect gets no particles, as the light is only a colour tween.
        return Kit.Canvas("Flash", CanvasOrder.Scene, light).With(
            new TweenColor(Color.White.WithAlpha(0.85f), Color.White.WithAlpha(0), LateFade, 0.4f, solid), new ItemEffect());
    }

    // Drawn upside down, since the view is while it shows.
    public static Node Ghost() =>
        new Node("Ghost").With(new Image(Art("ghost")), new AlphaEffect { MaxColor = Color.White.WithAlpha(0.85f) })
            .Sized(3).Rotated(180).Sorted(Playfield.Falling, -1)
            .With(new TweenMove(new Vector2(0, -1.5f), new Vector2(0, 2.5f), 4));

    /// <summary>A flock of balloons wide enough for any window, and too pale to be taken for items.</summary>
    public static Node Balloons(params string[] kinds) => new Node("Balloons").Sorted(Playfield.Weather)
        .With(new BalloonsEffect(height: 9), new CanvasGroup { Alpha = 0.6f })
        .Holding(Enumerable.Range(-12, 25).Select(i =>
            Kit.Picture("effects/balloon-" + kinds[(i + 12) % kinds.Length], 0.85f, 1.7f)
                .At(i * 0.95f, 2.8f * MathF.Sin(i * 2.4f))
                .With(new TweenLoopRotate(-7, 7, 1.1f + (0.2f * MathF.Cos(i)), ignoreTimescale: false))));

    /// <summary>A flyer that sweeps the lanes for food and then leaves by the top.</summary>
    public static Node Thief(GameItemType kind, string art)
    {
        // Read once per thief, so a later change of the window's shape does not alter its path.
        var edge = Playfield.HalfWidth.Evaluate(Screen.Aspect);
        var food = LayerMask.Of(Playfield.FoodLayer);
        // Two full sweeps from the left edge to the right and back. The height below uses the same
        // key times, so the thief dips at the right edge, to 1 and then 0.8, and climbs to 6.5 on
        // its last way back.
        var x = Curve.Smooth((0, -edge), (0.25f, edge), (0.5f, -edge), (0.75f, edge), (1, -edge));
        var y = Curve.Smooth((0, 2.5f), (0.25f, 1), (0.5f, 2), (0.75f, 0.8f), (1, 6.5f));
        var thief = Kit.Picture($"effects/{art}-up", 1.8f, 1.2f).Sorted(Playfield.Falling, 1);
        // Falling items list this layer among those they touch, which is how they meet the thief;
        // its own collider looks for food only.
        thief.Layer = Playfield.FlyerLayer;
        return thief.With(
            new Anim([Art(art + "-down"), Art(art + "-up")], frequency: 0.14f, delay: 0),
            new CircleCollider(0.6f) { IsTrigger = true, Touches = food },
            new SeagullEffect(kind, x, y, food) { CloudEffect = Cloud });
    }

    private static Sprite Art(string name) => Sprite.Named("effects/" + name);

    /// <summary>
    /// The particle system is captured so that ItemEffect gets the very one on this node. Settings
    /// passed in should have PlaysWhenEnabled off, as those of all callers do.
    /// </summary>
    private static Node Burst(ParticleSettings settings, params ReadOnlySpan<Node> extras) =>
        new Node("Burst", extras).With(new ParticleSystem(settings), out var particles)
            .With(new ParticleSystemUI(), new ItemEffect(particles));

    /// <summary>
    /// The size is the picture's width and the reach its final scale, so the ring ends at their
    /// product. Growth and fade share one duration and end together.
    /// </summary>
    private static Node Ring(Color color, float size, float reach = 1, float seconds = 0.3f) =>
        Fading("ring", size, seconds, color)
            .With(new TweenScale(new Vector2(0.3f), new Vector2(reach), seconds) { Easing = Ease.OutCubic });

    /// <summary>
    /// OutBack overshoots full size a little before settling, which gives the pop.
    /// </summary>
    private static TweenScale Growing(float from, float seconds) =>
        new(new Vector2(from), Vector2.One, seconds) { Easing = Ease.OutBack };

    /// <summary>
    /// Holds full colour for the first 30 percent of the time and then fades to nothing. Without a
    /// tint the colour is white.
    /// </summary>
    private static Node Fading(string art, float size, float seconds, Color? tint = null)
    {
        var color = tint ?? Color.White;
        return Kit.Picture("effects/" + art, size).Expose(out Image image)
            .With(new TweenColor(color, color.WithAlpha(0), LateFade, seconds, image));
    }
}
