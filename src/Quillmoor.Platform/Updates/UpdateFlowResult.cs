namespace Quillmoor.Platform.Updates;

/// <summary>What became of RuStore's offer to update.</summary>
public enum UpdateFlowResult
{
    Accepted = -1,
    Cancelled = 0,
    ActivityNotFound = 2,
}
