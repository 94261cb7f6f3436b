namespace Quillmoor.Game.Foundation;

/// <summary>Sets its node's width by the screen's shape.</summary>
public sealed class WidthCurve(Curve widthCurve) : AspectFitter
{
    public override void UpdateView() => Node.OwnSize = Node.OwnSize with { X = widthCurve.Evaluate(AspectRatio) };
}
