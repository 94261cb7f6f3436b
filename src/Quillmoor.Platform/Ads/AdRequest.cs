namespace Quillmoor.Platform.Ads;

/// <summary>What an ad is asked for with.</summary>
/// <param name="UnitId">The ad unit.</param>
/// <param name="Age">The player's age in decimal, when it is known.</param>
public sealed record AdRequest(string UnitId, string? Age);
