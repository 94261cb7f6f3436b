namespace Quillmoor.Engine;

/// <summary>What the program around the engine supplies: time, chance and a screen.</summary>
public sealed record Host
{
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>The size of the drawing surface, in pixels.</summary>
    public Vector2 ScreenSize { get; init; } = new(540, 960);

    /// <summary>When false, loading and rasterising happen inside the call, so that a run replays exactly.</summary>
    public bool UsesWorkers { get; init; } = true;
}
