namespace Quillmoor.Game.Gameplay;

/// <summary>Queues, shortly after it is enabled, each of its tutorials that is due.</summary>
public sealed class TutorialShower(WindowData windowData, params TutorialData[] tutorials) : Component
{
    private WindowController _windowController = null!;
    private DiContainer _diContainer = null!;

    public float StartDelay { get; init; } = 0.2f;

    public bool OnShowOnStart { get; init; } = true;

    public void Construct(WindowController windowController, DiContainer diContainer) =>
        (_windowController, _diContainer) = (windowController, diContainer);

    public void Show() => StartRoutine(Open());

    protected override void OnEnabled()
    {
        if (OnShowOnStart)
        {
            Show();
        }
    }

    private IEnumerable<Wait> Open()
    {
        yield return Wait.Seconds(StartDelay);
        foreach (var tutorial in tutorials.Where(tutorial => tutorial.IsCompleted(_diContainer)))
        {
            // All tutorials share one window, and the queue refuses a window that is on screen.
            while (_windowController.IsActive(windowData))
            {
                yield return Wait.NextFrame;
            }

            _windowController.OpenSequencePopup(windowData, tutorial).Forget();
        }
    }
}
