/*
 * Drives the advertising code in a started game of a given store, moving the game's clock instead
 * of waiting. Interstitial and Rewarded turn the callbacks of one call into a list of outcomes,
 * and Requests records what the local network is asked for from then on. An interstitial is
 * refused until its pause has passed, so tests that expect one move the clock first. Rewarded ads
 * and the reward button need no such wait.
 */
using Quillmoor.Platform.Ads;
using Quillmoor.Platform.Portal;
using static Quillmoor.Tests.Game.Services.ServicesFixture;

namespace Quillmoor.Tests.Game.Services;

public class AdsTests
{
    /// <summary>
    /// Four minutes are 240 s, more than the longest pause expected here, 180 s.
    /// </summary>
    private static readonly TimeSpan PastThePause = TimeSpan.FromMinutes(4);

    /// <summary>
    /// Ages 12 and 13 lie on either side of the gate in PlayMarket, and 18 lifts the restriction.
    /// The other two stores send 3 for a player of 40 and of 0 alike.
    /// </summary>
    [Theory]
    [InlineData(Store.PlayMarket, 12, false, "12", true)]
    [InlineData(Store.PlayMarket, 13, true, "13", true)]
    [InlineData(Store.PlayMarket, 18, true, "18", false)]
    [InlineData(Store.RuStore, 40, true, "3", true)]
    [InlineData(Store.AppGallery, 0, true, "3", true)]
    public void The_gate_holds_back_all_but_rewarded_ads(Store store, int age, bool isOpen, string sentAge, bool isRestricted)
    {
        using var game = InStore(store, age);
        // Subscribed after the game has settled, so requests made during the start are not
        // counted.
        var requests = Requests(game);
        game.MoveClock(PastThePause);

        Assert.Equal(isOpen, game.IsShown("AdBanner"));
        Assert.Equal(isOpen ? "closed" : "failed", Interstitial(game));
        // A closed gate hides the coin button, yet the direct ShowReward call in the next step
        // still plays its ad.
        Assert.Equal(isOpen, Place(CoinButton()).Node.IsActive);
        Assert.Equal(["rewarded", "closed"], Rewarded(game, game.FinishAd));
        // An open gate lets both the interstitial and the rewarded request through, a closed one
        // just the rewarded request.
        Assert.Equal(isOpen ? 2 : 1, requests.Count);
        Assert.All(requests, request => Assert.Equal(sentAge, request.Age));
        Assert.Equal(isRestricted, game.Resolve<IAdNetwork>().IsAgeRestrictedUser);
    }

    [Theory]
    [InlineData(Store.PlayMarket, AdsDelayType.Win, 180)]
    [InlineData(Store.RuStore, AdsDelayType.Lose, 150)]
    [InlineData(Store.YandexGames, AdsDelayType.None, 150)]
    public void Only_a_closed_interstitial_starts_a_pause(Store store, AdsDelayType type, int seconds)
    {
        using var game = InStore(store);
        var network = game.Resolve<LocalAdNetwork>();
        // Refused because the first delay, counted from the start, is still running.
        Assert.Equal("failed", Interstitial(game));

        game.MoveClock(PastThePause);
        // A failed show must not start a pause: the next call succeeds without any move of the
        // clock.
        network.FailsToShow = true;
        Assert.Equal("failed", Interstitial(game));
        network.FailsToShow = false;
        Assert.Equal("closed", Interstitial(game, type));

        // The pause runs from the close, and the tolerance allows for the time that passes between
        // the close and this check.
        Assert.Equal(seconds, (GameStorage.NextAdsTime - Clock.Now).TotalSeconds, tolerance: 0.3);
        Assert.Equal("failed", Interstitial(game));
        game.MoveClock(GameStorage.NextAdsTime - Clock.Now);
        Assert.Equal("closed", Interstitial(game));
        // Of the five calls above two closed and three failed. The closed ones are reported,
        // except in YandexGames, which reports none.
        Assert.Equal(store == Store.YandexGames ? 0 : 2, game.AnalyticsNames().Count(name => name == "Interstitial"));
    }

    [Fact]
    public void The_banner_reloads_without_blinking_and_waits_longer_after_a_failure()
    {
        using var game = InStore(Store.RuStore);
        var (requests, banner) = (Requests(game), game.Find("AdBanner").Get<CanvasGroup>());
        game.Tap("AdBanner");
        // The second tap on the same banner must not count as another click.
        game.Tap("AdBanner");
        Assert.Single(game.AnalyticsNames(), "BannerClicked");

        game.FrameTime = 0.1f;
        // Stops at the second recorded request or at the first dimmed frame, whichever comes
        // first. An alpha of 1 afterwards therefore means that the old banner stayed up through
        // the reload.
        game.RunUntil(() => banner.Alpha < 1 || requests.Count == 2, seconds: 60);
        Assert.Equal(1, banner.Alpha);

        game.Resolve<LocalAdNetwork>().FailsToLoad = true;
        // One request, the third, falls within these 149 s, fails and leaves the banner at alpha
        // 0. The fourth comes only in the 3 s that follow.
        game.Run(31 + 118);
        Assert.Equal((3, 0f), (requests.Count, banner.Alpha));
        game.Resolve<LocalAdNetwork>().FailsToLoad = false;
        game.Run(3);
        Assert.Equal((4, 1f), (requests.Count, banner.Alpha));
    }

    [Fact]
    public void An_overtaken_load_fails_and_the_later_one_shows()
    {
        using var game = InStore(Store.RuStore);
        var failures = 0;
        // No frame runs between this call and the next, so this load is still pending when the
        // other overtakes it. Only its failure callback may be called; the other two are null.
        game.Resolve<AdsManager>().ShowReward("First", () => failures++, null, null);

        Assert.Equal(["rewarded", "closed"], Rewarded(game, game.FinishAd));
        Assert.Equal(1, failures);
    }

    [Fact]
    public void The_portal_pauses_around_its_ads_and_reports_each_end_once()
    {
        using var game = InStore(Store.YandexGames);
        List<bool> pauses = [];
        game.Resolve<IPortal>().Paused.Subscribe(pauses.Add);

        var outcomes = Rewarded(game, game.FinishAd);
        // Comes before the asserts because the callbacks still write to both lists: an end
        // reported again by the restart would show as an extra entry.
        game.Restart();

        Assert.Equal(["rewarded", "closed"], outcomes);
        Assert.Equal([true, false], pauses);
    }

    [Fact]
    public void A_card_keeps_the_keys_from_the_game_even_as_it_closes()
    {
        using var game = InStore(Store.RuStore);
        game.Resolve<WindowController>().OpenPopup(SettingsWindow.Data).Forget();
        game.WaitFor(SettingsWindow.Data);

        var outcomes = Rewarded(game, () =>
        {
            // The ad is left before it is finished, so "closed" comes without "rewarded". The
            // settings popup beneath must not take the same Escape as its own.
            game.Run(2.5f);
            game.Press(Key.Return);
            game.Press(Key.Escape);
            game.Run(1);
        });

        Assert.Equal(["closed"], outcomes);
        Assert.True(game.IsShown(SettingsWindow.Data));
    }

    [Theory]
    [InlineData(Store.PlayMarket, false)]
    [InlineData(Store.YandexGames, true)]
    public void The_reward_button_pays_once_for_a_watched_ad_and_nothing_for_a_closed_one(Store store, bool onRound)
    {
        using var game = InStore(store);
        var button = Place(CoinButton(onRound));

        button.Click();
        game.CloseAd();
        // Two clicks in a row must start one ad, or the payment below would be 6 instead of 3.
        button.Click();
        button.Click();
        game.Run(1);
        Assert.Equal(store != Store.YandexGames, game.IsShown(AdLoadingWindow.Data));
        game.FinishAd();

        // Reads both places a reward can go: with OnRound the 3 coins land in the progress of the
        // currency, otherwise in the balance.
        var paid = (GameStorage.GetCurrency(Currency.Money, 0), GameStorage.GetCurrencyProgress(Currency.Money, 0));
        Assert.Equal(onRound ? (0, 3) : (3, 0), paid);
        Assert.False(game.IsAdShown() || game.IsShown(AdLoadingWindow.Data));
        // One event for the ad that was closed and one for the ad that was finished; the extra
        // click adds none.
        Assert.Equal(store == Store.YandexGames ? 0 : 2, game.AnalyticsNames().Count(name => name == "RewardCoin"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failed_rewarded_ad_leaves_a_warning_and_no_loading_popup(bool failsToLoad)
    {
        using var game = InStore(Store.PlayMarket);
        // Exactly one of the two steps fails in each case, so either failure must lead to the
        // warning by itself.
        var network = game.Resolve<LocalAdNetwork>();
        (network.FailsToLoad, network.FailsToShow) = (failsToLoad, !failsToLoad);

        Place(CoinButton()).Click();
        game.WaitFor(WarningWindow.Data);

        Assert.False(game.IsShown(AdLoadingWindow.Data));
        Assert.Equal(0, GameStorage.GetCurrency(Currency.Money, 0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Scene_buttons_leave_once_whether_or_not_an_ad_is_due(bool isDue)
    {
        using var game = InStore(Store.PlayMarket);
        var announced = 0;
        game.Resolve<LevelManager>().OnMenu.Subscribe(() => announced++);
        // A move of zero leaves the first delay running, so no ad is due.
        game.MoveClock(isDue ? PastThePause : TimeSpan.Zero);

        Place(new InterstitialBtn(SceneNames.PoolTest, AdLoadingWindow.Data) { IsAds = true }).Click();
        // Clicked while the first button is still leaving. Arriving in PoolTest with a single
        // announcement shows that this click was ignored.
        Place(new InterstitialBtn(SceneNames.Boot, AdLoadingWindow.Data)).Click();
        game.RunPastAds(() => game.Scene == SceneNames.PoolTest);
        game.Run(1);

        Assert.Equal((1, isDue), (announced, game.AnalyticsNames().Contains("Interstitial")));
        Assert.False(game.IsShown(AdLoadingWindow.Data));
    }

    private static RewardCoinBtn CoinButton(bool onRound = false) =>
        new(Currencies.Money, new Label(TextStyles.Body), new Image(), AdLoadingWindow.Data, WarningWindow.Data)
        {
            Source = RewardCoinBtn.RewardSource.Coin,
            OnRound = onRound,
        };

    private static List<AdRequest> Requests(Driver game)
    {
        List<AdRequest> requests = [];
        game.Resolve<LocalAdNetwork>().Requested.Subscribe(requests.Add);
        return requests;
    }

    private static string Interstitial(Driver game, AdsDelayType type = AdsDelayType.None)
    {
        List<string> outcomes = [];
        game.Resolve<AdsManager>().ShowIntersitial(type, () => outcomes.Add("failed"), () => outcomes.Add("closed"));
        game.RunPastAds(() => outcomes.Count > 0);
        // Single also rejects an ad that reports both a failure and a close.
        return Assert.Single(outcomes);
    }

    /// <summary>
    /// Returns the list that the callbacks write to, so outcomes that arrive after the return still
    /// appear in it. Frames run only as far as watch runs them.
    /// </summary>
    private static List<string> Rewarded(Driver game, Action watch)
    {
        List<string> outcomes = [];
        game.Resolve<AdsManager>().ShowReward(
            "RewardLife", () => outcomes.Add("failed"), () => outcomes.Add("rewarded"), () => outcomes.Add("closed"));
        watch();
        return outcomes;
    }
}
