namespace Quillmoor.Game.Foundation;

/// <summary>Sets a background's scale by the screen's shape.</summary>
public sealed class SelectBackgroundScale(Curve xSizeCurve, Curve ySizeCurve) : AspectFitter
{
    public override void UpdateView() =>
        Node.LocalScale = new Vector2(xSizeCurve.Evaluate(AspectRatio), ySizeCurve.Evaluate(AspectRatio));
}
