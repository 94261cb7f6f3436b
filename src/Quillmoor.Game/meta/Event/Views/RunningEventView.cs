namespace Quillmoor.Game.Meta;

/// <summary>A view of the event that ran when it was enabled, with its countdown if it is given a label for one.</summary>
public abstract class RunningEventView(Label? timerView = null) : TranslatedView
{
    private EventContainer _eventContainer = null!;
    private readonly CountdownLabel? _timer = timerView is null ? null : new(timerView);
    private EventItem? _currentEventData;

    public void Construct(EventContainer eventContainer) => _eventContainer = eventContainer;

    /// <summary>Shows everything but texts; the event is null when none runs.</summary>
    protected virtual void Show(EventItem? running) { }

    protected virtual Task ShowTexts(EventItem running) => Task.CompletedTask;

    protected sealed override Task ShowTexts() => _currentEventData is null ? Task.CompletedTask : ShowTexts(_currentEventData);

    // Windows are cached, and may outlast the event that they were built in.
    protected sealed override void OnEnabled()
    {
        _currentEventData = _eventContainer.CurrentEventItem;
        Show(_currentEventData);
        Update();
        base.OnEnabled();
    }

    protected sealed override void Update()
    {
        if (_currentEventData?.TimeLeft is { } left)
        {
            _timer?.Show(left);
        }
    }
}
