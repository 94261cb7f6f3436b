namespace Quillmoor.Game.Gameplay;

/// <summary>Lays the canvas on its node in the world, seen through the main camera.</summary>
public sealed class SearchCamera : Component
{
    protected override void OnEnabled() => Node.Get<Canvas>().WorldCamera = Camera.Main;
}
