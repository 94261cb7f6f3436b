namespace Quillmoor.Game.Foundation;

/// <summary>What the loading popup follows.</summary>
public sealed class LoadingData : IParameters
{
    /// <summary>Raised with the progress, 0 to 1, and the name of the phase.</summary>
    public Signal<(float Progress, string Phase)> OnProgress { get; } = new();
}
