namespace Quillmoor.Content.Templates;

/// <summary>The figure that stands for the player on the map.</summary>
internal static class MapCat
{
    public const float HopTime = 0.36f;

    // Its feet are on a point's upper rim, clear of the number.
    private const float Feet = 58;
    private const float Height = 250;
    private const float HopHeight = 110;

    /// <param name="hop">Makes the figure leap, facing the given way.</param>
    public static Node Build(out Action<Vector2> hop)
    {
        var figure = new Node("Figure", Kit.Picture("cats/poses/explorer", Height).At(0, Height / 2));
        hop = way =>
        {
            figure.CancelTweens();
            figure.Yaw = way.X < 0 ? 180 : 0;
            figure.TweenValue(0, MathF.PI, HopTime, phase =>
            {
                var lift = MathF.Sin(phase);
                figure.LocalPosition = new Vector2(0, HopHeight * lift);
                figure.LocalScale = new Vector2(1 - (0.07f * lift), 1 + (0.1f * lift));
            });
        };
        return new Node("Cat",
            Kit.Picture("effects/shadow", 150, 38).At(0, Feet + 8),
            new Node("Sway", figure).At(0, Feet).With(new TweenLoopRotate(-2.5f, 2.5f, 0.9f)));
    }
}
