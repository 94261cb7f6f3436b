using Quillmoor.Platform.Sharing;

namespace Quillmoor.Game.Services;

/// <summary>Shares with a link to the game's page on RuStore.</summary>
public sealed class RuStoreShare(IShareSheet sheet, StorePages pages) : StoreShare(sheet, pages.Game(Store.RuStore));
