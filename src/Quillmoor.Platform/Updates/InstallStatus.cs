namespace Quillmoor.Platform.Updates;

/// <summary>How far an update on RuStore has come.</summary>
public enum InstallStatus
{
    Unknown = 0,
    Downloaded = 1,
    Failed = 3,
}
