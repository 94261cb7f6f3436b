namespace Quillmoor.Content;

/// <summary>The padlock on a shop item's picture, shown while the item is not bought and its price could not buy it now.</summary>
internal sealed class PadlockLook(Node padlock, Func<IPurchasable> item, Func<bool>? isLocked) : Component
{
    /// <summary>A padlock of this side that follows the item; the same item and lock as its <see cref="PriceLook"/>.</summary>
    public static Node For(float side, Func<IPurchasable> item, Func<bool>? isLocked = null)
    {
        var padlock = Kit.Icon("lock", side);
        return new Node("Lock", padlock).Sized(side).With(new PadlockLook(padlock, item, isLocked));
    }

    protected override void LateUpdate() => padlock.SetActive(!item().Bought && !PriceLook.CanBuyNow(item(), isLocked));
}
