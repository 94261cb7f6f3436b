namespace Quillmoor.Game.Services;

/// <summary>Reports each click of its button under the button's name.</summary>
public sealed class AnalyticBtn(string buttonName) : AbstractButton
{
    private AnalyticManager _analyticManager = null!;

    public void Construct(AnalyticManager analyticManager) => _analyticManager = analyticManager;

    protected override void OnClick() => _analyticManager.SetButtonEvent(AnalyticsKeys.CALL_BUTTON, buttonName);
}
