namespace Quillmoor.Game.Foundation;

/// <summary>Sets a background's height in the scene by the screen's shape.</summary>
public sealed class SelectBackgroundPosition(Curve yPositionCurve) : AspectFitter
{
    public override void UpdateView() => Node.LocalPosition = new Vector2(0, yPositionCurve.Evaluate(AspectRatio));
}
