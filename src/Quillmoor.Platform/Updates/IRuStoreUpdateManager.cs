namespace Quillmoor.Platform.Updates;

/// <summary>In-app updates on RuStore. Listeners hear from it on another thread, and may call it from there.</summary>
public interface IRuStoreUpdateManager
{
    bool IsImmediateUpdateAllowed { get; }

    void Init();

    void GetAppUpdateInfo(Action<string> onFailure, Action<UpdateInfo> onSuccess);

    void RegisterListener(IInstallStateListener listener);

    void UnregisterListener(IInstallStateListener listener);

    void StartUpdateFlow(bool isImmediate, Action<string> onFailure, Action<UpdateFlowResult> onResult);

    void CompleteUpdate(Action<string> onFailure);
}
