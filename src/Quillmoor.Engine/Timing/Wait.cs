/*
 * Holds a game-time and a real-time deadline, fixed when the wait is created, which are compared
 * with the clocks on each check.
 */
namespace Quillmoor.Engine.Timing;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    private Wait(double gameDeadline, double realDeadline, bool isEndOfFrame) =>
        (GameDeadline, RealDeadline, IsEndOfFrame) = (gameDeadline, realDeadline, isEndOfFrame);

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(0, 0, isEndOfFrame: true);

    internal bool IsEndOfFrame { get; }

    /// <summary>
    /// Both clocks must pass; a factory that needs only one leaves the other deadline at 0.
    /// </summary>
    internal bool IsOver => Time.Now >= GameDeadline && Time.RealNow >= RealDeadline;

    private double GameDeadline { get; }

    private double RealDeadline { get; }

    public static Wait Seconds(float seconds) => new(Time.Now + seconds, 0, isEndOfFrame: false);

    public static Wait RealSeconds(float seconds) => new(0, Time.RealNow + seconds, isEndOfFrame: false);
}
