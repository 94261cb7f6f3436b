namespace Quillmoor.Game.Meta;

/// <summary>The menu's entry to the running event: its picture, its name and the time left.</summary>
public sealed class EventButton(Label[] eventName, Label timerView, Image[] eventIcon, WorldBtn worldBtn)
    : RunningEventView(timerView)
{
    protected override void Show(EventItem? running)
    {
        if (running is not null)
        {
            Array.ForEach(eventIcon, icon => icon.Sprite = running.EventButtonPic);
            worldBtn.SetWorld(running.World);
        }
    }

    protected override async Task ShowTexts(EventItem running)
    {
        foreach (var label in eventName)
        {
            label.Text = await running.Title.Translate();
        }
    }
}
