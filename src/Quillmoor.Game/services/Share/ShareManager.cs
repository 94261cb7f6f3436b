using Quillmoor.Platform.Sharing;

namespace Quillmoor.Game.Services;

/// <summary>Shares the game, on the stores where it has a page to link to.</summary>
public sealed class ShareManager(MarketContainer marketContainer, IShareSheet sheet, StorePages pages)
{
    private readonly IShare? _share = marketContainer.Market switch
    {
        Store.PlayMarket => new GooglePlayShare(sheet, pages),
        Store.RuStore => new RuStoreShare(sheet, pages),
        _ => null,
    };

    public void Share(Sprite picture, string title, string body, Action onSuccess) =>
        _share?.Share(picture, title, body, onSuccess);
}
