namespace Quillmoor.Game.Gameplay;

/// <summary>The blink of a cat made of images.</summary>
public sealed class CatFadeRenderer(Image[] renderers, Collider[] colliders) : CatBlink(colliders)
{
    protected override void Tint(Color color) => Array.ForEach(renderers, renderer => renderer.Color = color);
}
