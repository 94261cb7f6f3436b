namespace Quillmoor.Platform.Device;

/// <summary>Why a file of the data folder could not be written, as far as the player can do something about it.</summary>
public enum WriteFailure
{
    /// <summary>No room is left on the disk, or in the user's share of it.</summary>
    DiskFull,

    /// <summary>The folder may not be written, or lies on a read-only disk.</summary>
    NotAllowed,

    Other,
}
