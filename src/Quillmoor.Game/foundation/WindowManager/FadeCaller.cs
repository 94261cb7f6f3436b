namespace Quillmoor.Game.Foundation;

/// <summary>Starts the fade as its scene is left.</summary>
public sealed class FadeCaller : Component
{
    private FadeManager _fade = null!;

    public void Construct(FadeManager fade) => _fade = fade;

    protected override void OnDisabled() => _fade.Fade();
}
