/*
 * Passes the merge level list to EventShop.Build, with the list's own first entry as the
 * tutorial's example.
 */
namespace Quillmoor.Content.Windows;

/// <summary>The event's shop: the merge levels.</summary>
internal static class HalloweenWindow
{
    public static readonly WindowData Data = new("HalloweenWindow", Build);

    private static Node Build() =>
        EventShop.Build(EventName.Halloween, MergeLevelList.Build(out var first), "HalloweenTutorialShop", example: first);
}
