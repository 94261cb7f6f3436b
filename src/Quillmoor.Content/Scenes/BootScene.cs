namespace Quillmoor.Content.Scenes;

/// <summary>What lies behind the loading popup at launch.</summary>
internal static class BootScene
{
    public static Node Build() =>
        Kit.Canvas("Boot", CanvasOrder.Scene, Kit.Backdrop("areas/village/background")).With(new FadeCaller());
}
