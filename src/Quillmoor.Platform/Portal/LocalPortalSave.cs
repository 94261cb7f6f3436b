using Quillmoor.Platform.Preferences;

namespace Quillmoor.Platform.Portal;

/// <summary>Keeps the portal's save record in the data folder, as safely as the preferences.</summary>
public sealed class LocalPortalSave(DataFolder folder) : IPortalSave
{
    public Signal DataReady { get; } = new();

    public IPreferenceStore Record => field ??= new FilePreferenceStore(folder, "portal-save.json");

    public void RequestData() => Notices.Later(DataReady.Raise);
}
