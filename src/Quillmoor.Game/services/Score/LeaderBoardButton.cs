/*
 * Passes a click on to the SocialManager given to Construct, which has to be called before the
 * first click.
 */
namespace Quillmoor.Game.Services;

/// <summary>Opens the store's leaderboard.</summary>
public sealed class LeaderBoardButton : AbstractButton
{
    private SocialManager _socialManager = null!;

    public void Construct(SocialManager socialManager) => _socialManager = socialManager;

    protected override void OnClick() => _socialManager.ShowLeaderboard();
}
