namespace Quillmoor.Platform.Updates;

/// <summary>Whether a store has a newer version, in the stores' own numbers.</summary>
public enum UpdateAvailability
{
    NotAvailable = 1,
    Available = 2,
}
