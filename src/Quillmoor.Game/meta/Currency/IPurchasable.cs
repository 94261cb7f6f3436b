namespace Quillmoor.Game.Meta;

/// <summary>Something bought once, for a price in one currency.</summary>
public interface IPurchasable
{
    int Price { get; }

    CurrencyItem CurrencyItem { get; }

    /// <summary>Stored at once; setting it raises <see cref="OnBought"/>.</summary>
    bool Bought { get; set; }

    Signal OnBought { get; }
}
