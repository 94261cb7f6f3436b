namespace Quillmoor.Game.Services;

/// <summary>A store's way to share the game.</summary>
public interface IShare
{
    void Share(Sprite picture, string title, string body, Action onSuccess);
}
