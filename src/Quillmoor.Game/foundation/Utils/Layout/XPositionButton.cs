namespace Quillmoor.Game.Foundation;

/// <summary>Sets its node's x by the screen's shape.</summary>
public sealed class XPositionButton(Curve xSizeCurve) : AspectFitter
{
    public override void UpdateView() => Node.LocalPosition = Node.LocalPosition with { X = xSizeCurve.Evaluate(AspectRatio) };
}
