/*
 * Plays two request popups to their end in the running game of the base class, then reads the
 * coins and the saved state of each popup.
 */
namespace Quillmoor.Tests.Game.Rewards;

public class RequestPopupTests : RewardsTest
{
    [Fact]
    public void Sharing_pays_and_closes_the_popup_for_good()
    {
        Open(ShareWindow.Data);
        Game.Tap("Share");
        Game.RunUntil(() => Game.IsShown("ShareSheet"));
        Game.Tap("ShareSheet/SaveAndCopy");
        Game.RunUntil(() => !Game.IsShown(ShareWindow.Data));

        Assert.Equal(30, Coins);
        Assert.True(GameStorage.GetPopupShown(ShareWindow.Data.ID));
    }

    [Fact]
    public void Escape_puts_the_rating_off_for_as_many_wins_again()
    {
        // Starts at 6 so that the 0 expected below can only come from closing the popup.
        GameStorage.SetPopupWinCount(RateUsWindow.Data.ID, 6);
        Open(RateUsWindow.Data);
        Game.CloseReward(RateUsWindow.Data);

        Assert.Equal(0, GameStorage.GetPopupWinCount(RateUsWindow.Data.ID));
        Assert.False(GameStorage.GetPopupShown(RateUsWindow.Data.ID));
    }
}
