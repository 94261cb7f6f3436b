/*
 * Compares the active scene's name with the given one, exactly and case-sensitively.
 */
namespace Quillmoor.Game.Meta;

/// <summary>This scene is open.</summary>
public sealed class SceneCondition(string sceneName) : ICondition
{
    public bool IsCompleted(DiContainer container) => SceneManager.ActiveName == sceneName;
}
