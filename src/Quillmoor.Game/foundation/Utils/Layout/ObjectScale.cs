namespace Quillmoor.Game.Foundation;

/// <summary>Gives its node one scale in portrait and another in landscape. A square screen counts as portrait.</summary>
public sealed class ObjectScale(float sizePortrait = 60, float sizeLandscape = 40) : AspectFitter
{
    public override void UpdateView() => Node.LocalScale = new Vector2(AspectRatio > 1 ? sizeLandscape : sizePortrait);
}
