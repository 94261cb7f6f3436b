namespace Quillmoor.Game.Foundation;

/// <summary>Binds what tells the player of saves that fail, and of a save set aside.</summary>
public sealed class SaveNoticeInstaller(WindowData popup, params string[] calmScenes) : IInstaller
{
    public void InstallBindings(DiContainer container) => container.Bind(
        () => new SaveNotices(container.Resolve<DataFolder>(), container.Resolve<WindowController>(), popup, calmScenes));
}
