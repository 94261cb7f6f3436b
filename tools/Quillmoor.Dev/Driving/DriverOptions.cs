namespace Quillmoor.Dev.Driving;

/// <summary>How the driver launches the game.</summary>
public sealed record DriverOptions
{
    public LaunchOptions Launch { get; init; } = new();

    public int Seed { get; init; } = 1;

    public Vector2 Size { get; init; } = new(540, 960);

    /// <summary>The calendar's time at launch; by default a day on which no event runs.</summary>
    public DateTimeOffset Now { get; init; } = new(2027, 4, 10, 12, 0, 0, TimeSpan.Zero);

    public string SystemLanguage { get; init; } = "en";

    /// <summary>A data folder that is kept; by default a new one, removed afterwards.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>Writes to the store before the first launch, to start from a prepared save.</summary>
    public Action? Save { get; init; }
}
