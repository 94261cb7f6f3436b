namespace Quillmoor.Platform.Updates;

/// <summary>Hears how an update on RuStore is going.</summary>
public interface IInstallStateListener
{
    /// <summary>Called on one of the store's own threads.</summary>
    void OnStateUpdated(InstallStatus state);
}
