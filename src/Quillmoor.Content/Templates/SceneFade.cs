/*
 * Builds a night-coloured canvas that starts clear and lets the pointer through; its FadeManager
 * gets a curve that holds 1 for the first quarter, then falls to 0.
 */
namespace Quillmoor.Content.Templates;

/// <summary>The curtain that lifts on each new scene.</summary>
internal static class SceneFade
{
    private const float Seconds = 0.45f;

    public static Node Build()
    {
        var group = new CanvasGroup { Alpha = 0, BlocksPointer = false };
        return Kit.Canvas("Fade", CanvasOrder.Fade)
            .With(group, new Solid { Color = Palette.Night }, new PointerArea())
            .With(new FadeManager(group, Curve.Smooth((0.25f, 1), (1, 0)), Seconds));
    }
}
