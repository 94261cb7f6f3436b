/*
 * Supplies a fixed default, which StoredLocalization saves when no language is stored.
 */
namespace Quillmoor.Game.Foundation;

/// <summary>Starts in English.</summary>
public sealed class YandexLocalization : StoredLocalization
{
    public override string Language() => "en";
}
