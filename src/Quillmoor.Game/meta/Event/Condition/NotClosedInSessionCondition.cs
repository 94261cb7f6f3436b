namespace Quillmoor.Game.Meta;

/// <summary>The popup has not been closed since the game was launched, so that one the player put away stays away until the next launch.</summary>
public sealed class NotClosedInSessionCondition(WindowData popup) : ICondition
{
    public bool IsCompleted(DiContainer container) => !container.Resolve<WindowController>().IsClosedInSession(popup);
}
