namespace Quillmoor.Game.Services;

/// <summary>The addresses of the stores' pages. One whose host or id is not set is empty, as is one that the store lacks.</summary>
public sealed class StorePages(Settings settings)
{
    /// <summary>The game's own page.</summary>
    public string Game(Store store) => Page(store, settings["AppId"]);

    public string MoreGames(Store store) =>
        store == Store.AppGallery ? settings["AppGalleryMoreGamesUrl"] : Page(store, settings["MoreGamesAppId"]);

    private string Page(Store store, string appId) => (store, appId) switch
    {
        (_, "") => "",
        (Store.PlayMarket, _) => settings.Address("GooglePlayHost", $"/store/apps/details?id={appId}"),
        (Store.RuStore, _) => settings.Address("RuStoreHost", $"/app/{appId}"),
        _ => "",
    };
}
