namespace Quillmoor.Game.Meta;

/// <summary>A banner that leads to the running event, and is hidden while there is none.</summary>
public sealed class EventItemView(Node eventObject, Label eventName, Image eventIcon, Image buttonIcon, WorldBtn worldBtn)
    : RunningEventView
{
    protected override void Show(EventItem? running)
    {
        eventObject.SetActive(running is not null);
        if (running is not null)
        {
            (eventIcon.Sprite, buttonIcon.Sprite) = (running.LongPic, running.ButtonPic);
            worldBtn.SetWorld(running.World);
        }
    }

    protected override async Task ShowTexts(EventItem running) => eventName.Text = await running.Title.Translate();
}
