/*
 * Runs an update through callbacks: GetAppUpdateInfo asks the store, OnAppUpdateInfoReceived keeps
 * the answer in _info, and Download picks the immediate or the background flow. While a flow runs,
 * this object listens for install states, and OnStateUpdated completes a downloaded update or
 * drops a failed one.
 */
using Quillmoor.Platform.Updates;

namespace Quillmoor.Game.Services;

/// <summary>Updates from RuStore: at once where the store allows it, or else in the background.</summary>
public sealed class RuStoreAppUpdate(IRuStoreUpdateManager manager) : IAppUpdate, IInstallStateListener
{
    // The store's thread may clear it at any time. It is only ever replaced whole, and read once for each decision.
    private volatile UpdateInfo? _info;

    public void Init() => manager.Init();

    public void GetAppUpdateInfo() => manager.GetAppUpdateInfo(OnAppUpdateError, OnAppUpdateInfoReceived);

    public void OnStateUpdated(InstallStatus state)
    {
        if (state == InstallStatus.Failed)
        {
            _info = null;
            manager.UnregisterListener(this);
        }
        else if (state == InstallStatus.Downloaded)
        {
            FinishUpdate();
        }
    }

    private void OnAppUpdateInfoReceived(UpdateInfo info)
    {
        _info = info;
        Download();
    }

    private void Download()
    {
        // Tests a single read of _info, so a clear from another thread cannot fall between the
        // null check and the availability check.
        if (_info is not { Availability: UpdateAvailability.Available })
        {
            return;
        }

        if (manager.IsImmediateUpdateAllowed)
        {
            DownloadUpdateImmediate();
        }
        else
        {
            DownloadUpdate();
        }
    }

    private void DownloadUpdateImmediate() =>
        StartFlow(isImmediate: true, UpdateFlowResult.Cancelled, UpdateFlowResult.ActivityNotFound);

    private void DownloadUpdate() => StartFlow(isImmediate: false, UpdateFlowResult.Cancelled);

    private void StartFlow(bool isImmediate, params UpdateFlowResult[] endings)
    {
        // Registered before the flow starts, so that no install state is missed in between.
        manager.RegisterListener(this);
        manager.StartUpdateFlow(isImmediate, OnAppUpdateError, result =>
        {
            // After one of the given endings there is no download to wait for. Other results keep
            // the listener, since OnStateUpdated must still hear of Downloaded to finish the
            // update.
            if (endings.Contains(result))
            {
                manager.UnregisterListener(this);
            }
        });
    }

    private void FinishUpdate() => manager.CompleteUpdate(OnAppUpdateError);

    private void OnAppUpdateError(string error) => _info = null;
}
