/*
 * Maps linear progress from 0 to 1 onto a curve, with unlisted eases passing through unchanged.
 * Out variants run a power or pull-back curve backwards, as 1 - f(1 - t).
 */
namespace Quillmoor.Engine.Tweening;

/// <summary>The functions behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.OutBack => 1 - PullBack(1 - t, Overshoot),
        Ease.InOutBack when t < 0.5f => PullBack(2 * t, Overshoot * 1.525f) / 2,
        Ease.InOutBack => 1 - (PullBack(2 - (2 * t), Overshoot * 1.525f) / 2),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    /// <summary>
    /// Dips below zero before rising to 1: at t 0.5 with overshoot 1.70158 it gives about -0.088,
    /// so OutBack reaches about 1.088 there.
    /// </summary>
    private static float PullBack(float t, float overshoot) => t * t * (((overshoot + 1) * t) - overshoot);

    // Four parabolas, each peaking a quarter as far from the end as the one before.
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => ((x - 1.5f) * (x - 1.5f)) + 0.75f,
        < 2.5f => ((x - 2.25f) * (x - 2.25f)) + 0.9375f,
        _ => ((x - 2.625f) * (x - 2.625f)) + 0.984375f,
    };
}
