namespace Quillmoor.Engine.Timing;

/// <summary>The game and real clocks of a run.</summary>
internal sealed class FrameClock
{
    // A stall, such as a dragged window, must not make the game jump.
    private const float LongestGameFrame = 0.1f;

    public float Scale { get; set; } = 1;

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public long Frame { get; private set; }

    public void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        RealNow += seconds;
        Delta = MathF.Min(seconds, LongestGameFrame) * Scale;
        Now += Delta;
    }
}
