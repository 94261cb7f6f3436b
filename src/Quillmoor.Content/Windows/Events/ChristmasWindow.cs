namespace Quillmoor.Content.Windows;

/// <summary>The event's shop: the tree and its decorations.</summary>
internal static class ChristmasWindow
{
    public static readonly WindowData Data = new("ChristmasWindow", Build);

    private static Node Build() => EventShop.Build(EventName.Christmas, new Node("List").Filling(), "ChristmasTutorialShop");
}
