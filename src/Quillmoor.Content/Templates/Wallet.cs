namespace Quillmoor.Content.Templates;

/// <summary>Counters of currencies, and the icons that fly into them.</summary>
internal static class Wallet
{
    private const float Width = 300;
    private const float PulseScale = 1.6f;

    /// <summary>The coins, in the corner where every screen keeps them.</summary>
    public static Node Corner() => Of(Currencies.Money).At(Anchor.TopLeft, 190, -84);

    /// <param name="currency">What is counted.</param>
    /// <param name="width">Of the pill.</param>
    /// <param name="isTemporary">Counts what the running level has brought instead of the balance.</param>
    public static Node Of(CurrencyItem currency, float width = Width, bool isTemporary = false) =>
        Kit.Counter(width, out var icon, out var number).Named(currency.Currency + "Counter")
            .With(new CurrencyView(currency, number, icon) { IsTemporary = isTemporary, ScaleFactor = PulseScale });

    /// <summary>The running event's currency, or coins when there is no event.</summary>
    public static Node OfEvent(float width = Width, bool isTemporary = false) =>
        Kit.Counter(width, out var icon, out var number).Named("EventCounter")
            .With(new EventCurrencyView(Currencies.Money, number, icon) { IsTemporary = isTemporary, ScaleFactor = PulseScale });

    /// <summary>Flies a handful of a currency from its node into the nearest counter.</summary>
    public static CurrencyAnimator Flight(CurrencyItem currency) =>
        new(() => FlyingIcon(currency.Picture), currency.Currency) { Radius = 190 };

    /// <summary>Coins that start from the middle of the screen, above every window.</summary>
    public static Node Overlay() => Kit.Canvas("FlyingCoins", CanvasOrder.Rewards).With(Flight(Currencies.Money));

    public static Node FlyingIcon(Sprite picture) => new Node("FlyingIcon").Sized(110).With(new Image(picture));
}
