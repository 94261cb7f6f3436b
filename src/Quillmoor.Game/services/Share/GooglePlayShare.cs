using Quillmoor.Platform.Sharing;

namespace Quillmoor.Game.Services;

/// <summary>Shares with a link to the game's page on Google Play.</summary>
public sealed class GooglePlayShare(IShareSheet sheet, StorePages pages) : StoreShare(sheet, pages.Game(Store.PlayMarket));
