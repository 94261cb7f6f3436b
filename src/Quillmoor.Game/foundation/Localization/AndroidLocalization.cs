namespace Quillmoor.Game.Foundation;

/// <summary>Starts in the device's language.</summary>
public sealed class AndroidLocalization(IDevice device) : StoredLocalization
{
    public override string Language() => device.SystemLanguage switch
    {
        "be" or "ru" or "uk" => "ru",
        "fr" or "de" or "id" or "it" or "ja" or "pt" or "es" or "tr" or "vi" or "hi" => device.SystemLanguage,
        _ => "en",
    };
}
