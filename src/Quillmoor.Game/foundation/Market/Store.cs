namespace Quillmoor.Game.Foundation;

/// <summary>The store that a build is made for.</summary>
public enum Store
{
    PlayMarket,
    RuStore,
    YandexGames,
    AppGallery,
}
