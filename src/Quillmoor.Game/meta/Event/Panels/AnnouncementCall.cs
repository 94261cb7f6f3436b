namespace Quillmoor.Game.Meta;

/// <summary>Queues, at the start of its scene, every popup whose conditions hold.</summary>
public sealed class AnnouncementCall(params PopupData[] conditions) : Component
{
    private WindowController _windowController = null!;
    private DiContainer _diContainer = null!;

    public void Construct(WindowController windowController, DiContainer diContainer) =>
        (_windowController, _diContainer) = (windowController, diContainer);

    protected override void OnStarted() => Announce().Forget();

    // Each entry is tested only when its turn comes, since showing one popup may change what holds for the next.
    private async Task Announce()
    {
        await Frames.Next(WhileEnabled);
        foreach (var entry in conditions.Where(entry => entry.IsCompleted(_diContainer)))
        {
            await Frames.Next(WhileEnabled);
            if (!_windowController.IsActive(entry.Popup))
            {
                await _windowController.OpenSequencePopup(entry.Popup);
            }
        }
    }
}
