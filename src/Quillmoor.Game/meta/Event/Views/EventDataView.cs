/*
 * Fills the announcement popup in two parts: Show sets the pictures and the world button, and
 * ShowTexts the translated title and description. Without a running event Show changes nothing.
 * Construct must supply the level manager before Show runs for an event.
 */
namespace Quillmoor.Game.Meta;

/// <summary>Fills the popup that announces the running event, and notes that it has been seen in this launch.</summary>
public sealed class EventDataView(
    Label titleText, Label timerView, Label descriptionText, Image longPicture, Image buttonPicture, WorldBtn worldBtn)
    : RunningEventView(timerView)
{
    private LevelManager _levelManager = null!;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    protected override void Show(EventItem? running)
    {
        if (running is not null)
        {
            _levelManager.SelectLocationFlag = true;
            // The flag is shared by all events, so EventDataCondition fails from here until it is
            // reset.
            running.IsShowEventInThisYear = true;
            (longPicture.Sprite, buttonPicture.Sprite) = (running.LongPic, running.ButtonPic);
            worldBtn.SetWorld(running.World);
        }
    }

    protected override async Task ShowTexts(EventItem running)
    {
        titleText.Text = await running.Title.Translate();
        descriptionText.Text = await running.Description.Translate();
    }
}
