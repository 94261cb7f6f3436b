/*
 * Builds the main menu from nodes and hangs each button's behaviour on it as components. Data
 * pairs the window's name with Build, which creates the larger buttons first, because they are
 * placed in the screen and then named again by the store and key rules. CoinsForAd makes the
 * rewarded-ad button separately, since it needs its own wrapper and coin animation. Enter clicks
 * play, and Escape clicks settings.
 */
namespace Quillmoor.Content.Windows;

/// <summary>The menu's controls.</summary>
internal static class MenuWindow
{
    public static readonly WindowData Data = new("MenuWindow", Build);

    private const float ToolSide = 124;

    private static Node Build()
    {
        // This offset and the one of the row of entries both start from Kit.BannerHeight, so the
        // two move together when it changes; they stay 372 - 140 = 232 units apart.
        var play = Kit.TextButton("Play", Tone.Green, 560, 180).At(Anchor.Bottom, 0, Kit.BannerHeight + 372)
            .With(new OpenLastArea(SceneNames.Map, world: 0, LoadingWindow.Data, RetryWindow.Data, Locations.All))
            .With(new AnalyticCustomBtn("MenuPlay"));
        var settings = Kit.IconButton("settings", Tone.Amber, ToolSide).With(new OpenPopupBtn(SettingsWindow.Data), new AnalyticBtn("Settings"));
        var leaderboard = Kit.IconButton("leaderboard", Tone.Blue, ToolSide).With(new LeaderBoardButton());
        var moreGames = Kit.IconButton("more-games", Tone.Blue, ToolSide).Named("MoreGames").With(new OpenURL());
        return Kit.Screen(
                Wallet.Corner(),
                CoinsForAd().At(Anchor.TopLeft, 476, -84),
                RewardEntries.RunningBuffs().At(Anchor.TopLeft, 250, -200),
                leaderboard.At(Anchor.TopRight, -240, -88),
                moreGames.At(Anchor.TopRight, -96, -228),
                settings.At(Anchor.TopRight, -96, -88),
                play,
                Kit.Row(36, RewardEntries.DailyReward(), RewardEntries.Wheel(), RewardEntries.Achievements(), EventEntry.InMenu())
                    .At(Anchor.Bottom, 0, Kit.BannerHeight + 140))
            .With(new StoreView(
                new StoreElements(Store.PlayMarket, [leaderboard]),
                new StoreElements(Store.RuStore, [leaderboard]),
                new StoreElements(Store.AppGallery, [leaderboard])))
            .EnterClicks(play)
            .EscapeClicks(settings);
    }

    // The button hides itself while ads are not allowed, so it is switched on again whenever the age may have changed.
    private static Node CoinsForAd()
    {
        // One instance serves twice: it is attached to the button and its Activate runs when the
        // reward ends, so both uses must keep sharing this variable.
        var flight = Wallet.Flight(Currencies.Money);
        var button = Kit.Button("CoinsForAd", Tone.Green, 250, 104,
                Kit.Icon("ad", 62).At(-76, 0),
                Kit.Value(TextStyles.Outlined(44), 90, 56, out var amount).At(2, 0),
                Kit.Picture(58, out var icon).At(80, 0))
            .With(flight, new RewardCoinBtn(Currencies.Money, amount, icon, AdLoadingWindow.Data, WarningWindow.Data)
            {
                Source = RewardCoinBtn.RewardSource.Coin,
                Reward = 15,
                OnRewardEnd = flight.Activate,
            });
        // The gate sits on the wrapper and not on the button, so switching the button off leaves
        // the gate's own node on.
        return new Node("AdPlace", button).With(new AdsGateView(button));
    }
}
