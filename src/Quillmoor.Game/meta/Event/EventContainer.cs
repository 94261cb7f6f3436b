namespace Quillmoor.Game.Meta;

/// <summary>The seasonal events in order of priority, and which of them runs now.</summary>
/// <param name="eventItems">The events.</param>
/// <param name="isTest">The dates are ignored.</param>
/// <param name="testID">In test mode, the index of the event to run, or -1 for none.</param>
public sealed class EventContainer(IReadOnlyList<EventItem> eventItems, bool isTest = false, int testID = -1)
{
    public bool IsTest { get; } = isTest;

    public EventItem? CurrentEventItem =>
        IsTest ? eventItems.ElementAtOrDefault(testID) : eventItems.FirstOrDefault(item => item.RunsAt(Clock.Now));

    public EventItem? GetEvent(EventName eventName) => eventItems.FirstOrDefault(item => item.EventName == eventName);

    /// <summary>The running event's window in any world but the main one; null in the main world or out of season.</summary>
    public WindowData? WindowIn(int world) => world > 0 ? CurrentEventItem?.Window : null;
}
