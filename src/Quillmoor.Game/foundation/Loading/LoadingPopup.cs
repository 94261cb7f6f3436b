/*
 * Show swaps the followed record and restarts the bar from zero, OnProgress only stores the latest
 * target, and Update draws the bar closer to it each frame.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>Eases the loading popup's bar towards the latest progress. Without a record to follow, it hides the bar.</summary>
public sealed class LoadingPopup(Node loading, Label text, Image image) : Component, IShow, IHide
{
    private LoadingData? _data;
    private float _newProgress;
    private float _currentProgress;

    public void Show(IParameters? parameters)
    {
        // Unsubscribes from the old record while _data still points to it.
        Hide();
        _data = parameters as LoadingData;
        loading.SetActive(_data is not null);
        _newProgress = _currentProgress = 0;
        _data?.OnProgress.Subscribe(OnProgress);
    }

    public void Hide() => _data?.OnProgress.Unsubscribe(OnProgress);

    protected override void Update()
    {
        // A target below the drawn value adds 0, so the bar holds. With delta 0.1, a bar at 0.2
        // and target 0.7 moves to 0.25.
        _currentProgress += MathF.Max(0, _newProgress - _currentProgress) * Math.Clamp(Time.RealDelta, 0, 1);
        text.Text = Percent.Text(Math.Clamp(MathF.Round(_currentProgress * 100), 0, 100));
        image.FillAmount = _currentProgress;
    }

    private void OnProgress((float Progress, string Phase) report) => _newProgress = report.Progress;
}
