namespace Quillmoor.Game.Meta;

/// <summary>Something bought once, for a price in one currency.</summary>
public interface IPurchasable
{
    int Price { get; }

    CurrencyItem CurrencyItem { get; }

    /// <summary>Setting it raises <see cref="OnBought"/> once it is saved.</summary>
    bool Bought { get; set; }

    Signal OnBought { get; }
}
