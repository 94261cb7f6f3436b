namespace Quillmoor.Game.Meta;

/// <summary>A seasonal event runs, and has not been announced in this launch.</summary>
public sealed class EventDataCondition : ICondition
{
    public bool IsCompleted(DiContainer container) =>
        container.Resolve<EventContainer>().CurrentEventItem is { IsShowEventInThisYear: false };
}
