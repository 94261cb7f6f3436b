namespace Quillmoor.Game.Foundation;

/// <summary>What the save notice is to say.</summary>
/// <param name="Key">The localisation key of the message.</param>
/// <param name="Where">The path that the message names, if it names one.</param>
public sealed record SaveNoticeData(string Key, string Where = "") : IParameters;
