namespace Quillmoor.Game.Foundation;

/// <summary>The build flavour.</summary>
public sealed record MarketContainer(Store Market, bool IsTest)
{
    /// <summary>Ads, and what they pay for, are offered to everyone but children on Google Play.</summary>
    public bool IsAdsGateOpen => Market != Store.PlayMarket || GameStorage.Age > 12;
}
