namespace Quillmoor.Game.Meta;

/// <summary>Shows an object only while an event runs.</summary>
public sealed class EventItemEnable(Node eventObject) : RunningEventView
{
    protected override void Show(EventItem? running) => eventObject.SetActive(running is not null);
}
