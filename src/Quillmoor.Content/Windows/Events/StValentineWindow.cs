namespace Quillmoor.Content.Windows;

/// <summary>The event's shop: the jigsaws.</summary>
internal static class StValentineWindow
{
    public static readonly WindowData Data = new("StValentineWindow", Build);

    private static Node Build() => EventShop.Build(EventName.StValentine, new Node("List").Filling(), "StValentineTutorialShop");
}
