/*
 * Clicks the buttons that lead out of the game, for rating, sharing and more games, and reads what
 * the device was asked to do: addresses opened, text copied, picture saved. The same hosts serve
 * several tests, and the expected page depends on the store. Where a store has no page to offer,
 * nothing may be opened.
 */
using Quillmoor.Platform.Reviews;
using Quillmoor.Platform.Web;
using static Quillmoor.Tests.Game.Services.ServicesFixture;

namespace Quillmoor.Tests.Game.Services;

public class StoreButtonTests
{
    private const string PlayPage = "https://play.example/store/apps/details?id=quillmoor";
    private const string RuStorePage = "https://ru.example/app/quillmoor";
    /// <summary>
    /// One host is a bare name and the other a full address with a closing slash; both must give
    /// the well-formed pages above.
    /// </summary>
    private static readonly (string, string)[] Hosts =
        [("GooglePlayHost", "play.example"), ("RuStoreHost", "https://ru.example/")];

    [Theory]
    [InlineData(Store.PlayMarket, PlayPage)]
    [InlineData(Store.RuStore, "")]
    public void Rating_uses_the_sheet_which_Google_Play_offers_only_once(Store store, string secondTime)
    {
        using var game = InStore(store, settings: Hosts);
        var rate = Place(new RateUs(SettingsWindow.Data));

        rate.Click();
        game.Tap("Star4");
        game.Press(Key.Return);
        // The second click comes after a rating was given. PlayMarket now opens its page instead
        // of the sheet, while RuStore shows the sheet again.
        rate.Click();
        game.Frame(5);

        Assert.Equal(4, game.Resolve<LocalProfile>().Rating);
        Assert.Equal(secondTime, Opened(game));
        Assert.Equal(secondTime == "", game.IsShown("RatingSheet"));
    }

    [Theory]
    [InlineData(Store.PlayMarket, true, PlayPage)]
    [InlineData(Store.PlayMarket, false, PlayPage)]
    [InlineData(Store.RuStore, true, RuStorePage)]
    [InlineData(Store.RuStore, false, RuStorePage)]
    [InlineData(Store.AppGallery, false, "")]
    [InlineData(Store.YandexGames, false, "")]
    public void A_failed_review_falls_back_to_the_store_page(Store store, bool failsToRequest, string page)
    {
        // Built without running frames, so that the review service already fails when the game
        // starts up.
        using var game = new Driver(Options(store, settings: Hosts));
        var reviews = game.Resolve<LocalReviews>();
        (reviews.FailsToRequest, reviews.FailsToLaunch) = (failsToRequest, !failsToRequest);
        Settle(game);

        Place(new RateUs(SettingsWindow.Data)).Click();
        game.Frame(5);

        Assert.Equal(page, Opened(game));
        // The popup is marked as shown in every case, even where no page could be opened.
        Assert.True(GameStorage.GetPopupShown(SettingsWindow.Data.ID));
        Assert.Equal(store != Store.YandexGames, game.AnalyticsNames().Contains("OpenRateUs"));
    }

    /// <summary>
    /// Return and Escape both pay 3 coins in PlayMarket; only Return copies the text and saves the
    /// picture. In the last two stores there is nothing to share, so nothing is paid.
    /// </summary>
    [Theory]
    [InlineData(Store.PlayMarket, Key.Return, 3, PlayPage)]
    [InlineData(Store.RuStore, Key.Return, 3, RuStorePage)]
    [InlineData(Store.PlayMarket, Key.Escape, 3, null)]
    [InlineData(Store.AppGallery, Key.Escape, 0, null)]
    [InlineData(Store.YandexGames, Key.Escape, 0, null)]
    public void Sharing_pays_however_the_sheet_is_closed(Store store, Key answer, int coins, string? link)
    {
        using var game = InStore(store, settings: Hosts);
        var picture = Sprite.Named("share/picture");
        var (popup, label) = (SettingsWindow.Data, new Label(TextStyles.Body));

        Place(new ShareBtn(Currencies.Money, popup, label, new Image(), picture, "You", "Settings")).Click();
        game.Frame(3);
        game.Press(answer);

        Assert.Equal((coins, coins > 0), (GameStorage.GetCurrency(Currency.Money, 0), GameStorage.GetPopupShown(popup.ID)));
        // The clipboard receives the two texts and the store's link, each on its own line.
        Assert.Equal(link is null ? null : $"You\nSettings\n{link}", game.Device.Clipboard);
        Assert.Equal(link is not null, File.Exists(Path.Combine(game.DataDirectory, "Image.png")));
    }

    /// <summary>
    /// The gallery address counts only in AppGallery: YandexGames offers no button even with every
    /// setting filled. The other two stores derive the page from their host, here the game's page
    /// with ".more" added.
    /// </summary>
    [Theory]
    [InlineData(Store.PlayMarket, true, "", PlayPage + ".more")]
    [InlineData(Store.PlayMarket, false, "", null)]
    [InlineData(Store.RuStore, true, "", RuStorePage + ".more")]
    [InlineData(Store.AppGallery, false, "https://gallery.example/more", "https://gallery.example/more")]
    [InlineData(Store.AppGallery, true, "", null)]
    [InlineData(Store.YandexGames, true, "https://gallery.example/more", null)]
    public void More_games_is_offered_only_where_its_page_is_set_and_opens_the_page_of_the_store(
        Store store, bool hasHosts, string galleryPage, string? page)
    {
        using var game = InStore(store, settings: [.. hasHosts ? Hosts : [], ("AppGalleryMoreGamesUrl", galleryPage)]);
        Assert.Equal(page is not null, game.IsShown("MoreGames"));
        if (page is not null)
        {
            game.Tap("MoreGames");
            Assert.Equal(page, Opened(game));
            // Comparing the whole filtered list also catches an event sent twice.
            Assert.Equal(["OpenMoreGames"], game.AnalyticsNames().Where(name => name.Contains("MoreGames")));
        }
    }

    [Fact]
    public void Only_web_pages_and_the_privacy_page_reach_the_browser()
    {
        using var game = InStore(Store.PlayMarket);

        // Local paths, a script and a command-line option must be dropped; the privacy page comes
        // last to show that opening still works after them.
        foreach (var address in new[] { "file:///etc/passwd", "/bin/sh", "javascript:alert(1)", "--help", Links.PrivacyPage })
        {
            game.Resolve<Links>().Open(address);
        }

        Assert.Equal(Links.PrivacyPage, Opened(game));
        // Gives a notice time to appear, since the refused addresses must not raise one.
        game.Run(4);
        Assert.False(game.IsShown("Notice"));
    }

    /// <summary>
    /// Joins all addresses opened since the start, so comparing with a single page also proves that
    /// nothing else was opened.
    /// </summary>
    private static string Opened(Driver game) =>
        string.Join(' ', game.Device.OpenedAddresses.Select(address => address.AbsoluteUri));
}
