namespace Quillmoor.Game.Meta;

/// <summary>Claims the daily reward. A hint points at it until its first click.</summary>
public sealed class DailyRewardBtn(DailyRewardPresenter dailyRewardManager, Node tutorial, string tutorialKey) : AbstractButton
{
    protected override void OnEnabled()
    {
        base.OnEnabled();
        tutorial.SetActive(!GameStorage.GetTutorial(tutorialKey));
    }

    protected override void OnClick()
    {
        GameStorage.Batch(() =>
        {
            dailyRewardManager.OnClick();
            GameStorage.SetTutorial(tutorialKey, true);
        });

        tutorial.SetActive(false);
    }
}
