/*
 * Pays by adding Count to the stored amount of Currency, and calls OnClaim only afterwards, so a
 * listener finds it already added.
 */
namespace Quillmoor.Game.Meta;

/// <summary>An amount of a currency.</summary>
public sealed record CurrencyDailyRewardElement(Currency Currency, string CoinKey, int Count, Sprite Icon) : IDailyRewardElement
{
    public Action? OnClaim { get; init; }

    public async Task<string> Value() => string.Format(await CoinKey.Translate(), Count);

    public void Claim()
    {
        GameStorage.AddCurrency(Currency, Count);
        OnClaim?.Invoke();
    }
}
