namespace Quillmoor.Engine.Tweening;

/// <summary>A designer's function of one number.</summary>
public sealed class Curve(Func<float, float> function)
{
    /// <summary>Straight lines through the keys, level beyond the first and the last.</summary>
    public static Curve Linear(params (float At, float Value)[] keys) => new(at => Interpolate(keys, at, Ease.Linear));

    /// <summary>Like <see cref="Linear"/>, but easing in and out of every key.</summary>
    public static Curve Smooth(params (float At, float Value)[] keys) => new(at => Interpolate(keys, at, Ease.InOutSine));

    public float Evaluate(float at) => function(at);

    private static float Interpolate((float At, float Value)[] keys, float at, Ease ease)
    {
        if (at <= keys[0].At)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Length; i++)
        {
            if (at < keys[i].At)
            {
                var (from, to) = (keys[i - 1], keys[i]);
                return float.Lerp(from.Value, to.Value, ease.Apply((at - from.At) / (to.At - from.At)));
            }
        }

        return keys[^1].Value;
    }
}
