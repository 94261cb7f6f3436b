namespace Quillmoor.Game.Foundation;

/// <summary>What the retry popup's button does.</summary>
public sealed record NoInternetData(Action OnFailed) : IParameters;
