/*
 * Checks for an update, downloads it and completes it in one chain of awaits that GetAppUpdateInfo
 * starts and does not wait for. Init comes first, as StoreSocial calls it.
 */
using Quillmoor.Platform.Updates;

namespace Quillmoor.Game.Services;

/// <summary>Downloads a newer version from Google Play while the game goes on, and then installs it.</summary>
public sealed class GooglePlayAppUpdate(IPlayUpdateManager appUpdateManager) : IAppUpdate
{
    private UpdateInfo? _info;

    public void Init() => appUpdateManager.Init();

    public void GetAppUpdateInfo() => CheckForUpdate().Forget();

    private async Task CheckForUpdate()
    {
        _info = await appUpdateManager.GetAppUpdateInfo();
        await Download();
    }

    /// <summary>
    /// A null answer, or any availability but Available, ends the chain here.
    /// </summary>
    private Task Download() =>
        _info is { Availability: UpdateAvailability.Available } ? StartFlexibleUpdate(_info) : Task.CompletedTask;

    private async Task StartFlexibleUpdate(UpdateInfo info)
    {
        // Any other status ends the attempt with nothing installed, and only another
        // GetAppUpdateInfo call starts a new one.
        if (await appUpdateManager.StartFlexibleUpdate(info, allowAssetPackDeletion: false) == PlayUpdateStatus.Downloaded)
        {
            await CompleteFlexibleUpdate();
        }
    }

    private Task CompleteFlexibleUpdate() => appUpdateManager.CompleteUpdate();
}
