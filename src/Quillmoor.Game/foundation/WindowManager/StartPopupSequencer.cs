/*
 * Once started, hands the given windows to the controller in their order, waiting a frame before
 * each.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>Queues popups when it starts, one a frame.</summary>
public sealed class StartPopupSequencer(params WindowData[] windowDatas) : Component
{
    private WindowController _windowController = null!;

    public void Construct(WindowController windowController) => _windowController = windowController;

    protected override void OnStarted() => Queue().Forget();

    private async Task Queue()
    {
        foreach (var windowData in windowDatas)
        {
            await Frames.Next(WhileEnabled);
            // A popup shown at once holds back the next until its show handlers finish; a queued
            // one does not.
            await _windowController.OpenSequencePopup(windowData);
        }
    }
}
