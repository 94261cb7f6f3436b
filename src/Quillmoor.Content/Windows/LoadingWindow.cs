namespace Quillmoor.Content.Windows;

/// <summary>Shown while assets load, with a bar, and while an ad loads, without one.</summary>
internal static class LoadingWindow
{
    public static readonly WindowData Data = new("LoadingPopup", Build);

    private static readonly string[] Tips = ["TipFood", "TipHarm", "TipBonus", "TipQuest", "TipDaily"];

    // It does not slide: it must be there at once, and may be gone a frame later.
    private static Node Build() =>
        Kit.Screen(
            Kit.Veil(),
            Kit.Panel("Loading",
                Kit.Value(TextStyles.Body, Kit.InnerWidth, 200, out var tip),
                Kit.Bar(Kit.InnerWidth, out var fill).Holding(Kit.Value(TextStyles.Outlined(44), 200, 60, out var percent)).Keep(out var progress))
            .WithCat("chef"))
        .With(new LoadingPopup(progress, percent, fill), new LabelChanger(tip, Tips, delay: 3))
        .ReadingAlone();
}
