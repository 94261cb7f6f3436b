namespace Quillmoor.Content.Windows;

/// <summary>What is shown over a level while it is played.</summary>
internal static class GameWindow
{
    public static readonly WindowData Data = new("GameWindow", Build);

    private static Node Build() =>
        Kit.Screen(Kit.Bar(900, out var fill).At(Anchor.Top, 0, -220).Holding(Kit.Value(TextStyles.Outlined(44), 200, 60, out var percent)))
            .Holding(fill.Node.With(new ScoreFillClass { Label = percent }).Parent!);
}
