namespace Quillmoor.Platform.Updates;

/// <summary>In-app updates on Google Play.</summary>
public interface IPlayUpdateManager
{
    void Init();

    /// <summary>Null when the request fails.</summary>
    Task<UpdateInfo?> GetAppUpdateInfo();

    Task<PlayUpdateStatus> StartFlexibleUpdate(UpdateInfo info, bool allowAssetPackDeletion);

    /// <summary>Installs the downloaded version and restarts the game.</summary>
    Task CompleteUpdate();
}
