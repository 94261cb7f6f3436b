/*
 * Maps the names that reminders use to sprites, matching case exactly; GameApp hands the map to
 * the local platform installer.
 */
namespace Quillmoor.Content.Catalog;

/// <summary>The pictures that reminders name.</summary>
internal static class NotificationIcons
{
    public static IReadOnlyDictionary<string, Sprite> All { get; } = new Dictionary<string, Sprite>
    {
        ["small"] = Sprite.Named("icons/app"),
        ["large"] = Sprite.Named("icons/wheel"),
        ["large2"] = Sprite.Named("icons/calendar"),
    };
}
