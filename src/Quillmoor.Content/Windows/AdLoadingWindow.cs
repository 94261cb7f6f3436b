namespace Quillmoor.Content.Windows;

/// <summary>Shields the screen while an ad loads. It shows itself only after a moment, since most waits last a frame or two.</summary>
internal static class AdLoadingWindow
{
    public static readonly WindowData Data = new("AdLoadingPopup", Build);

    private static Node Build() =>
        Kit.Screen(
            Kit.Veil(),
            Kit.Panel("Loading", Kit.Icon("ad", 220), Kit.Text("AdLoadingLine", TextStyles.Body, Kit.InnerWidth, 120)))
        .With(new CanvasGroup(), out var group)
        .With(new LateFadeIn(group));
}
