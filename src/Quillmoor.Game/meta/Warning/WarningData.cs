namespace Quillmoor.Game.Meta;

/// <summary>What the warning popup is to say.</summary>
/// <param name="Data">The localisation key of the message.</param>
public sealed record WarningData(string Data) : IParameters;
