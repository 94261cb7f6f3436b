namespace Quillmoor.Platform.Updates;

/// <summary>A store's answer to whether it has a newer version.</summary>
public sealed record UpdateInfo(UpdateAvailability Availability);
