namespace Quillmoor.Content;

/// <summary>What the launcher may choose about a run.</summary>
public sealed record LaunchOptions
{
    public Store Store { get; init; } = Store.PlayMarket;

    /// <summary>The name of the event to run whatever the date, "none" for none, or null to go by the calendar.</summary>
    public string? Event { get; init; }

    public bool IsTestBuild { get; init; }

    public bool OpensAll { get; init; }

    /// <summary>Values laid over the shipped settings.</summary>
    public IReadOnlyDictionary<string, string> Settings { get; init; } = new Dictionary<string, string>();
}
