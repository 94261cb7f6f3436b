namespace Quillmoor.Engine.Timing;

/// <summary>Game time, which stops with the time scale, and real time, which never does. In seconds.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    public static float Scale
    {
        get => Runtime.Current.FrameClock.Scale;
        set => Runtime.Current.FrameClock.Scale = value;
    }

    public static float Delta => Runtime.Current.FrameClock.Delta;

    public static float RealDelta => Runtime.Current.FrameClock.RealDelta;

    public static double Now => Runtime.Current.FrameClock.Now;

    public static double RealNow => Runtime.Current.FrameClock.RealNow;

    public static long Frame => Runtime.Current.FrameClock.Frame;
}
