using Quillmoor.Platform.Preferences;

namespace Quillmoor.Platform.Portal;

/// <summary>The save record that the portal keeps for the game.</summary>
public interface IPortalSave
{
    /// <summary>Answers <see cref="RequestData"/>: the record can be used from now on.</summary>
    Signal DataReady { get; }

    IPreferenceStore Record { get; }

    void RequestData();
}
