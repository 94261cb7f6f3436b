namespace Quillmoor.Game.Services;

/// <summary>Signs the player in.</summary>
public interface IAuths
{
    void Auth(Action onSuccess);
}
