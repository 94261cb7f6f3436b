/*
 * Waits for the game data, lets the market's flag source initialize, then copies usable flags into
 * the ads, cat and event data. The constructor starts this work without awaiting it, so code that
 * depends on the flags has to check IsInited. A flag that is absent, empty or unusable leaves the
 * present setting as it was.
 */
using Quillmoor.Platform.Web;
using static Quillmoor.Game.Foundation.RemoteFlags;

namespace Quillmoor.Game.Foundation;

/// <summary>Applies the remote flags once a launch: the pauses between ads, the cat, and the dates of the events.</summary>
public sealed class RemoteConfigManager
{
    private readonly AdsData _adsData;
    private readonly CatData _catData;
    private readonly EventContainer _eventContainer;
    private readonly IRemoteConfig _remoteConfig;

    public RemoteConfigManager(
        AdsData adsData,
        CatData catData,
        EventContainer eventContainer,
        MarketContainer marketContainer,
        GameDataManager gameDataManager,
        IWebClient webClient,
        Settings settings)
    {
        (_adsData, _catData, _eventContainer) = (adsData, catData, eventContainer);
        _remoteConfig = marketContainer.Market == Store.YandexGames
            ? new PortalRemoteConfig()
            : new AndroidRemoteConfig(webClient, settings);
        WaitInit(gameDataManager).Forget();
    }

    /// <summary>The flags are applied, be they fresh, cached or absent.</summary>
    public bool IsInited { get; private set; }

    private EventItem? ChristmasData => _eventContainer.GetEvent(EventName.Christmas);
    private EventItem? StValentineData => _eventContainer.GetEvent(EventName.StValentine);
    private EventItem? GreatJourneyData => _eventContainer.GetEvent(EventName.GreatJourney);
    private EventItem? HalloweenData => _eventContainer.GetEvent(EventName.Halloween);

    private async Task WaitInit(GameDataManager gameDataManager)
    {
        // Flags are cached in GameStorage, so nothing touches them before the game data is ready.
        await Frames.Until(() => gameDataManager.IsInited);
        try
        {
            await _remoteConfig.Init();
            // GetFlag may write fresh values to storage while Apply reads them, so the whole pass
            // runs as one batch.
            GameStorage.Batch(Apply);
        }
        finally
        {
            // The game starts whatever becomes of its flags.
            IsInited = true;
        }
    }

    private void Apply()
    {
        ApplyDelay(FIRST_ADS_DELAY, _adsData.SetFirstAdsDelay);
        ApplyDelay(ADS_DELAY, _adsData.SetAdsDelay);
        ApplyDelay(WIN_ADS_DELAY, _adsData.SetWinAdsDelay);
        ApplyDelay(LOSE_ADS_DELAY, _adsData.SetLoseAdsDelay);
        if (_remoteConfig.GetFlag(NEW_CAT) is { Length: > 0 } newCat)
        {
            // Only the exact text "true" turns this on; "True" or "1" turns it off, while an empty
            // value skips the assignment.
            _catData.NewCat = newCat == "true";
        }

        ApplyDates(ChristmasData, CHRISTMAS_START, CHRISTMAS_END);
        ApplyDates(StValentineData, STVALENTINE_START, STVALENTINE_END);
        ApplyDates(GreatJourneyData, GREATJOURNEY_START, GREATJOURNEY_END);
        ApplyDates(HalloweenData, HALLOWEEN_START, HALLOWEEN_END);
    }

    private void ApplyDelay(string key, Action<float> set)
    {
        // "0" passes and sets no delay, whereas null, "abc" or "86401" parses to null and keeps
        // the current one.
        if (ParseSeconds(_remoteConfig.GetFlag(key)) is { } seconds)
        {
            set(seconds);
        }
    }

    private void ApplyDates(EventItem? item, string startKey, string endKey)
    {
        // Dates change only as a pair: a start without an end is ignored, so a new date is not
        // mixed with an old one.
        if ((_remoteConfig.GetFlag(startKey), _remoteConfig.GetFlag(endKey)) is ({ Length: > 0 } start, { Length: > 0 } end))
        {
            // An event that the container does not have is null here, and its dates are dropped.
            item?.SetStartEvent(start);
            item?.SetEndEvent(end);
        }
    }
}
