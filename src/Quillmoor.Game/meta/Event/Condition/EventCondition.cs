/*
 * Asks the resolved EventContainer for its current event on each call, caching nothing.
 */
namespace Quillmoor.Game.Meta;

/// <summary>A seasonal event runs.</summary>
public sealed class EventCondition : ICondition
{
    public bool IsCompleted(DiContainer container) => container.Resolve<EventContainer>().CurrentEventItem is not null;
}
