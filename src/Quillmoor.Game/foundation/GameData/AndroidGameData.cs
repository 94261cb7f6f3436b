using Quillmoor.Platform.Preferences;
using static Quillmoor.Game.Foundation.DataConverter;

namespace Quillmoor.Game.Foundation;

/// <summary>Keeps the five tables in the preference store, committing them together on every saving write.</summary>
public sealed class AndroidGameData(IPreferenceStore preferences) : IGameData
{
    public bool IsInited { get; private set; }

    public void Init()
    {
        Load();
        OnSaved.Subscribe(Save);
    }

    public void Cancel()
    {
        Save();
        OnSaved.Unsubscribe(Save);
    }

    public void Save()
    {
        preferences.Write(IntPrefs.Key, IntPrefs.Serialize(IntData));
        preferences.Write(BoolPrefs.Key, BoolPrefs.Serialize(BoolData));
        preferences.Write(FloatPrefs.Key, FloatPrefs.Serialize(FloatData));
        preferences.Write(StringPrefs.Key, StringPrefs.Serialize(StringData));
        preferences.Write(DateTimePrefs.Key, DateTimePrefs.Serialize(DateTimeData));
        preferences.Flush();
    }

    public void Load()
    {
        IntData = preferences.Read(IntPrefs.Key, IntPrefs.Parse);
        BoolData = preferences.Read(BoolPrefs.Key, BoolPrefs.Parse);
        FloatData = preferences.Read(FloatPrefs.Key, FloatPrefs.Parse);
        StringData = preferences.Read(StringPrefs.Key, StringPrefs.Parse);
        DateTimeData = preferences.Read(DateTimePrefs.Key, DateTimePrefs.Parse);
        IsInited = true;
    }
}
