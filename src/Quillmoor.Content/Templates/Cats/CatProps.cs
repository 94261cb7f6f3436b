/*
 * Builds the animated props that Cats hangs on a cat: dizzy stars, a rain cloud and the steering
 * hint. Each call returns a new node that carries its own motion. Sizes are in the units of the
 * cat's drawing, not of the world.
 */
namespace Quillmoor.Content.Templates;

/// <summary>What appears around either cat.</summary>
internal static class CatProps
{
    private const int StarCount = 4;

    /// <summary>
    /// The phases come out as 0, 0.25, 0.5 and 0.75, which spaces the stars evenly. Without the
    /// cast, integer division would put them all at 0.
    /// </summary>
    public static Node CirclingStars() => new Node("CirclingStars").At(0, 150).Holding(
        Enumerable.Range(0, StarCount).Select(i =>
            Kit.Picture("effects/dizzy-star", 96)
                .With(new Orbit(new Vector2(190, 42), seconds: 0.9f, phase: (float)i / StarCount))));

    public static Node RainCloud()
    {
        var rain = new ParticleSettings(Sprite.Named("effects/raindrop"))
        {
            Rate = 16, Area = new Vector2(240, 10), Speed = (380, 460), Direction = (270, 270),
            Size = (34, 48), Lifetime = (0.35f, 0.5f),
        };
        return new Node("RainCloud",
                new Node("Rain").At(0, -60).With(new ParticleSystem(rain)),
                Kit.Picture("effects/rain-cloud", 380).With(new TweenLoopMove(new Vector2(-14, 0), new Vector2(14, 8), 0.9f)))
            .At(0, 350)
            .With(new TweenScale(Vector2.Zero, Vector2.One, 0.45f) { Easing = Ease.OutBack });
    }

    /// <summary>An arrow to each side, and a hand that slides between them.</summary>
    public static Node SteeringArrows() =>
        new Node("SteeringArrows",
                Arrow(-1),
                Arrow(1),
                Kit.Icon("hand", 190).With(new TweenLoopMove(new Vector2(-230, -150), new Vector2(230, -150), 0.9f)))
            .At(0, 0.9f)
            .Zoomed(Cats.DrawingZoom)
            .With(new TweenScale(new Vector2(0.6f), Vector2.One, 0.25f) { Easing = Ease.OutBack });

    /// <summary>
    /// The picture points left, so the right arrow is turned half round. Multiplying by side makes
    /// both slide outward: from -330 to -385, and from 330 to 385.
    /// </summary>
    private static Node Arrow(int side) =>
        Kit.Icon("arrow-left", 190).Rotated(side < 0 ? 0 : 180)
            .With(new TweenLoopMove(new Vector2(side * 330, 0), new Vector2(side * 385, 0), 0.45f));
}
