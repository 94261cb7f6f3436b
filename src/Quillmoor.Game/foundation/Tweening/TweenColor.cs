namespace Quillmoor.Game.Foundation;

/// <summary>Blends the colour of sprites and texts once, when it starts.</summary>
public sealed class TweenColor(Color startColor, Color endColor, Curve curve, float duration, params Graphic[] renderers) : Component
{
    protected override void OnStarted() => Node.TweenValue(0, 1, duration, value =>
    {
        foreach (var renderer in renderers)
        {
            renderer.Color = Color.Lerp(startColor, endColor, curve.Evaluate(value));
        }
    });
}
