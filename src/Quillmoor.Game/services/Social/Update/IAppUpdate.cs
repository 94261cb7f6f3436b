namespace Quillmoor.Game.Services;

/// <summary>A store's in-app update, checked for once a launch.</summary>
public interface IAppUpdate
{
    /// <summary>Starts the check, and the update if there is one.</summary>
    void GetAppUpdateInfo();

    void Init();
}
