namespace Quillmoor.Game.Gameplay;

/// <summary>Gives a camera one size in portrait and another in landscape.</summary>
public sealed class OrtographicScale(Camera camera, float sizePortrait = 60, float sizeLandscape = 40) : AspectFitter
{
    public override void UpdateView() => camera.Size = AspectRatio > 1 ? sizeLandscape : sizePortrait;
}
