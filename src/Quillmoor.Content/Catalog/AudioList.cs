/*
 * Lists the audio clips by key and turns a key into a loadable asset element, with the keys of
 * item sounds derived from GameItemType instead of being listed.
 */
namespace Quillmoor.Content.Catalog;

/// <summary>Every clip, keyed by the name of its file.</summary>
internal static class AudioList
{
    public static readonly string[] InterfaceSounds =
    [
        "ButtonTap", "Coin", "Cash", "Tick", "PuzzleInPlace", "Stamp", "Slime", "AchievementEarned", "DissolveEffect", "Flip",
        "CardDissolve", "Shuffle", "Star", "Meow1", "Meow2", "Meow3", "Gull",
    ];

    private static readonly string[] Music =
    [
        "MusicMainMenu", "MusicMainPlay1", "MusicMainPlay2", "MusicMainPlay3", "MusicWin", "MusicLose",
        "MusicChristmasMenu", "MusicChristmasPlay", "MusicStValentineMenu", "MusicStValentinePlay",
        "MusicGreatJourneyMenu", "MusicGreatJourneyPlay", "MusicHalloweenMenu", "MusicHalloweenPlay",
    ];

    /// <summary>
    /// Rebuilt at each read. A new GameItemType value adds its key by itself, so a clip of that
    /// name has to exist.
    /// </summary>
    public static IEnumerable<AssetElement<AudioClip>> All =>
        InterfaceSounds.Concat(Music).Concat(Enum.GetValues<GameItemType>().Select(SoundOf)).Select(Element);

    /// <summary>
    /// Fish gives "ItemFish". Items stores the same key in each effect, which keeps the two in
    /// step.
    /// </summary>
    public static string SoundOf(GameItemType item) => "Item" + item;

    public static AssetElement<AudioClip> Element(string key) => new(key, AssetReference.ToAudio(key));
}
