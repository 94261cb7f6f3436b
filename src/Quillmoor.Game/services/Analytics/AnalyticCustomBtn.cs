namespace Quillmoor.Game.Services;

/// <summary>Reports each click of its button as an event of its own.</summary>
public sealed class AnalyticCustomBtn(string eventName) : AbstractButton
{
    private AnalyticManager _analyticManager = null!;

    public void Construct(AnalyticManager analyticManager) => _analyticManager = analyticManager;

    protected override void OnClick() => _analyticManager.SetCustomEvent(eventName);
}
