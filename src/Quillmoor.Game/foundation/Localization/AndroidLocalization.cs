using Quillmoor.Platform.Localization;

namespace Quillmoor.Game.Foundation;

/// <summary>Starts in the device's language where the game has its texts, Russian for its neighbours, and else English.</summary>
public sealed class AndroidLocalization(IDevice device) : StoredLocalization
{
    public override string Language() => device.SystemLanguage switch
    {
        "be" or "ru" or "uk" => "ru",
        var code when Locales.Has(code) => code,
        _ => Locales.Fallback,
    };
}
