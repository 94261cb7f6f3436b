/*
 * Holds the looks that buffs put on the cat's head, body or legs, each as data with a key, a place
 * and a function that builds its node. Nodes are therefore made on demand and not when the class
 * loads. Hat and Stream cover the two common kinds, worn pictures and running particles, and both
 * draw on the same effects art. A stream's settings, unlike its node, are made once and handed to
 * every particle system built from them.
 */
namespace Quillmoor.Content.Templates;

/// <summary>What the cat wears during a buff, in the units of its own drawing.</summary>
internal static class WornVisuals
{
    public static readonly BuffEffectData Helmet = Hat("Helmet", () => Piece("helmet-worn", 252, 168).At(0, 124));
    public static readonly BuffEffectData WitchHat = Hat("WitchHat", () => Piece("witch-hat-worn", 306, 272).At(0, 184));
    public static readonly BuffEffectData Goggles = Hat("Goggles", () => Piece("goggles-worn", 360, 150));
    public static readonly BuffEffectData Sunglasses = Hat("Sunglasses", () => Piece("sunglasses-worn", 360, 150));
    public static readonly BuffEffectData Glue = new("Glue", EffectPlace.Legs, () => Piece("glue-puddle", 440, 165).At(0, 10));

    public static readonly BuffEffectData Yarn =
        new("Yarn", EffectPlace.Body, () => Piece("yarn-tangle", 324, 234)) { EndPrefab = () => Scatter("puff") };

    public static readonly BuffEffectData Ice =
        new("Ice", EffectPlace.Body, () => Piece("ice-block", 512, 600).At(0, 127)) { EndPrefab = () => Scatter("snowflake") };

    public static readonly BuffEffectData Muddle =
        new("Muddle", EffectPlace.Head, () => Piece("question-swirl", 210, 210).At(0, 240)
            .With(new TweenLoopRotate(-20, 20, 0.35f)));

    /// <summary>
    /// The range is a start and a count, so i is -1, 0 and 1. The stars land at x -130, 0 and 130,
    /// with the middle one 50 higher, which makes an arc over the head.
    /// </summary>
    public static readonly BuffEffectData Stars = new("Stunned", EffectPlace.Head, () => new Node("Stars").At(0, 170).Holding(
        Enumerable.Range(-1, 3).Select(i =>
            Piece("dizzy-star", 100, 100).At(i * 130, i == 0 ? 50 : 0).With(new TweenLoopRotate(-60, 60, 0.3f)))));

    public static readonly BuffEffectData Sparkles = Stream("Sparkles", EffectPlace.Body, new(Art("sparkle"))
    {
        Rate = 16, Area = new Vector2(520, 460), Speed = (120, 260), Direction = (80, 100), Size = (50, 100),
        Lifetime = (0.5f, 0.9f), Colors = [Palette.Gold, Color.White],
    });

    /// <summary>
    /// At 2.5 rings a second, each living 0.8 seconds, about two show at once. Each shrinks from
    /// 1260 to 405 units across, so the rings seem to be drawn in towards the cat.
    /// </summary>
    public static readonly BuffEffectData Pull = Stream("Pull", EffectPlace.Head, new(Art("ring"))
    {
        Rate = 2.5f, Size = (900, 900), Lifetime = (0.8f, 0.8f), Colors = [Palette.Gold],
        SizeOverLife = Curve.Linear((0, 1.4f), (1, 0.45f)), AlphaOverLife = Curve.Linear((0, 0), (0.5f, 0.9f), (1, 0)),
    });

    /// <summary>
    /// Directions from 0 to 180 cover the upper half circle, so no dust flies down through the
    /// ground.
    /// </summary>
    public static readonly BuffEffectData Dust = Stream("Dust", EffectPlace.Legs, new(Art("puff"), Art("sparkle"))
    {
        Rate = 26, Area = new Vector2(260, 20), Speed = (200, 480), Direction = (0, 180), Size = (60, 120),
        Lifetime = (0.3f, 0.5f), Colors = [Color.White, Palette.Gold],
    });

    private static Sprite Art(string name) => Sprite.Named("effects/" + name);

    private static BuffEffectData Hat(string key, Template look) =>
        new(key, EffectPlace.Head, look) { EndPrefab = () => Scatter("puff") };

    private static BuffEffectData Stream(string key, EffectPlace place, ParticleSettings settings) =>
        new(key, place, () => new Node(key).With(new ParticleSystem(settings)));

    /// <summary>
    /// OutBack overshoots full size before it settles, which gives each piece a small pop as it
    /// appears.
    /// </summary>
    private static Node Piece(string art, float width, float height) =>
        Kit.Picture("effects/" + art, width, height)
            .With(new TweenScale(new Vector2(0.5f), Vector2.One, 0.2f) { Easing = Ease.OutBack });

    private static Node Scatter(string art) => new Node("Scatter").With(new ParticleSystem(new(Art(art))
    {
        Burst = 9, Area = new Vector2(220, 100), Speed = (250, 600), Size = (80, 150), Lifetime = (0.3f, 0.55f), Drag = 4,
    }));
}
