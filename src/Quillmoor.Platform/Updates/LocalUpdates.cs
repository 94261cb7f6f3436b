namespace Quillmoor.Platform.Updates;

/// <summary>A desktop has no store to update from: every check finds no newer version, and no update can be started.</summary>
public sealed class LocalUpdates : IPlayUpdateManager, IRuStoreUpdateManager
{
    private const string NoUpdate = "There is no update.";
    private static readonly UpdateInfo None = new(UpdateAvailability.NotAvailable);

    public bool FailsToCheck { get; set; }

    public bool IsInited { get; private set; }

    public bool IsImmediateUpdateAllowed => false;

    public void Init() => IsInited = true;

    public async Task<UpdateInfo?> GetAppUpdateInfo()
    {
        await Frames.Next();
        return FailsToCheck ? null : None;
    }

    public void GetAppUpdateInfo(Action<string> onFailure, Action<UpdateInfo> onSuccess) =>
        Notices.Later(FailsToCheck ? () => onFailure("The check failed.") : () => onSuccess(None));

    public Task<PlayUpdateStatus> StartFlexibleUpdate(UpdateInfo info, bool allowAssetPackDeletion) =>
        Task.FromResult(PlayUpdateStatus.Unknown);

    public void StartUpdateFlow(bool isImmediate, Action<string> onFailure, Action<UpdateFlowResult> onResult) =>
        Notices.Later(() => onFailure(NoUpdate));

    public Task CompleteUpdate() => Task.CompletedTask;

    public void CompleteUpdate(Action<string> onFailure) => onFailure(NoUpdate);

    // With nothing to install, a listener has nothing to hear.
    public void RegisterListener(IInstallStateListener listener) { }

    public void UnregisterListener(IInstallStateListener listener) { }
}
