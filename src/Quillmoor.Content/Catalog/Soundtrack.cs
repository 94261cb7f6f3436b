/*
 * Lists each world's menu and play tracks for the music selector that GameApp builds.
 */
namespace Quillmoor.Content.Catalog;

/// <summary>The music of each world.</summary>
internal static class Soundtrack
{
    public static readonly MusicSettings[] ByWorld =
    [
        World("MusicMainMenu", "MusicMainPlay1", "MusicMainPlay2", "MusicMainPlay3"),
        World("MusicChristmasMenu", "MusicChristmasPlay"),
        World("MusicStValentineMenu", "MusicStValentinePlay"),
        World("MusicGreatJourneyMenu", "MusicGreatJourneyPlay"),
        World("MusicHalloweenMenu", "MusicHalloweenPlay"),
    ];

    /// <summary>
    /// The win and lose tracks are the same for every world; only menu and play tracks differ.
    /// </summary>
    private static MusicSettings World(string menu, params string[] play) => new("MusicWin", "MusicLose", [menu], play);
}
