/*
 * Turns requests for ads, profile, rating and sharing into nodes on canvases that persist across
 * scenes. Each modal request goes through Show, which gives the builder a fresh Sheet and returns
 * the task that the sheet completes when it is answered. The banner works differently: it is one
 * lasting strip, switched on and off by its click callback and rechecked each frame.
 */
using Quillmoor.Platform.Sharing;
using Quillmoor.Platform.Sheets;

namespace Quillmoor.Content.Sheets;

/// <summary>Draws the screens of the local services in the game's own look, above everything else.</summary>
internal sealed class SheetPresenter(DiContainer services) : ISheets
{
    private static readonly WindowData[] EventRooms = [ChristmasWindow.Data, StValentineWindow.Data, GreatJourneyWindow.Data, HalloweenWindow.Data];

    private Node? _notice;
    private BannerStrip? _banner;
    private HousePromotion? _bannerPromotion;

    private static Node NewCanvas(string name, int order) => SceneManager.Persistent.Add(Kit.Canvas(name, order));

    /// <summary>
    /// Made on first use and then kept, so sheets and notices share one canvas.
    /// </summary>
    private Node Canvas => field ??= NewCanvas("Sheets", CanvasOrder.Sheets);

    public void ShowBanner(Vector2 size, Action onClicked)
    {
        // The strip is built only once, so the size given on the first call holds for later ones,
        // which just change the promotion and the callbacks.
        _banner ??= NewCanvas("Banner", CanvasOrder.Banner).Add(AdCards.Banner(size)).Get<BannerStrip>();
        Promote(NextPromotion());
        _banner.OnClicked = onClicked;
        _banner.Recheck = RecheckBanner;
    }

    /// <summary>
    /// Clearing the callback is what hides the banner: BannerStrip lingers, then fades out, and its
    /// node stays for the next ShowBanner.
    /// </summary>
    public void HideBanner() => _banner?.OnClicked = null;

    public Task ShowInterstitial() => Show(sheet => AdCards.Interstitial(sheet, NextPromotion()));

    public Task<bool> ShowRewardedAd(int seconds) => Show(sheet => AdCards.Rewarded(sheet, seconds, NextPromotion()));

    public Task ShowLeaderboard(long? bestScore) => Show(sheet => ProfileSheets.Leaderboard(sheet, bestScore));

    /// <summary>
    /// The caller knows achievements by store ID and the sheet asks by catalog ID, so each lookup
    /// is translated on the way.
    /// </summary>
    public Task ShowAchievements(Func<string, double> percentOf) =>
        Show(sheet => ProfileSheets.Achievements(sheet, id => percentOf(services.Resolve<AchievementIds>().StoreIdOf(id))));

    public async Task<int> AskRating(int earlierStars)
    {
        // The picker is kept outside the sheet so that its stars can be read after the answer.
        // Declining gives 0, even if stars were picked.
        var picker = new StarPicker(earlierStars);
        return await Show(sheet => StoreSheets.Rating(sheet, picker)) ? picker.Stars : 0;
    }

    public Task<bool> AskToShare(ShareContent content) => Show(sheet => StoreSheets.Share(sheet, content));

    public void ShowNotice(string textKey)
    {
        _notice?.Destroy();
        _notice = Canvas.Add(Notice.Build(textKey));
    }

    // Looked up once: the banner asks both every frame while it is up.
    private EventContainer Events => field ??= services.Resolve<EventContainer>();

    private WindowController Windows => field ??= services.Resolve<WindowController>();

    private EventItem? Running => Events.CurrentEventItem;

    private bool InEventRoom => Array.Exists(EventRooms, Windows.IsActive);

    private HousePromotion NextPromotion() => HousePromotion.Next(Running, InEventRoom);

    /// <summary>
    /// Needs the banner to exist already. Remembering the promotion lets RecheckBanner judge later
    /// whether it still fits.
    /// </summary>
    private void Promote(HousePromotion promotion)
    {
        _bannerPromotion = promotion;
        AdCards.Promote(_banner!.Node, promotion);
    }

    // The banner stays up across scenes and windows, so one that invited the player into the event changes once they are in it.
    private void RecheckBanner()
    {
        if (_bannerPromotion is { } shown && !shown.FitsNow(Running, InEventRoom))
        {
            Promote(NextPromotion());
        }
    }

    private Task<bool> Show(Func<Sheet, Node> build)
    {
        // The sheet comes before its nodes because the builder wires the buttons to its Accept and
        // Decline.
        var sheet = new Sheet();
        Canvas.Add(build(sheet));
        return sheet.Answer;
    }
}
