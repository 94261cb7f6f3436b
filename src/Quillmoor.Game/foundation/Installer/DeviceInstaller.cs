using Quillmoor.Platform.Preferences;

namespace Quillmoor.Game.Foundation;

/// <summary>Binds what the machine offers: the device, the settings, and the data folder with its files.</summary>
public sealed class DeviceInstaller(IDevice device, DataFolder dataFolder, Settings settings) : IInstaller
{
    public void InstallBindings(DiContainer container)
    {
        container.BindInstance(device);
        container.BindInstance(dataFolder);
        container.BindInstance(settings);
        container.Bind<LogFile>();
        container.Bind<IPreferenceStore>(() => new FilePreferenceStore(dataFolder));
    }
}
