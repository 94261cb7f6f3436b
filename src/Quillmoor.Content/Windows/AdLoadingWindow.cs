namespace Quillmoor.Content.Windows;

/// <summary>Shields the screen while an ad loads. It appears only after a moment, as most waits are very short.</summary>
internal static class AdLoadingWindow
{
    public static readonly WindowData Data = new("AdLoadingPopup", Build);

    private static Node Build() =>
        Kit.Screen(
            Kit.Veil(),
            Kit.Panel("Loading", Kit.Picture("cats/poses/sleeping", 340), Kit.Text("AdLoadingLine", TextStyles.Body, Kit.InnerWidth, 120)))
        .With(new CanvasGroup(), out var group)
        .With(new LateFadeIn(group))
        .ReadingAlone();
}
