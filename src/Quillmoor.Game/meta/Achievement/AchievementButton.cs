/*
 * Passes a click on to the social manager, which Construct has to supply before the first click
 * arrives.
 */
namespace Quillmoor.Game.Meta;

/// <summary>Opens the store's own achievements screen.</summary>
public sealed class AchievementButton : AbstractButton
{
    private SocialManager _socialManager = null!;

    public void Construct(SocialManager socialManager) => _socialManager = socialManager;

    protected override void OnClick() => _socialManager.ShowAchievements();
}
