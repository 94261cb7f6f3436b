namespace Quillmoor.Game.Foundation;

/// <summary>Gives the material of the image on its node the real time, so that its shader moves while the game is paused.</summary>
public sealed class MaterialUnscaled : Component
{
    private Material? _currentMaterial;

    protected override void OnStarted() => _currentMaterial = Node.Get<Image>().Material;

    protected override void Update() => _currentMaterial?.SetFloat("_UnscaledTime", (float)Time.RealNow);
}
