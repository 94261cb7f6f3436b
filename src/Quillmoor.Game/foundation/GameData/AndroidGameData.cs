using Quillmoor.Platform.Preferences;

namespace Quillmoor.Game.Foundation;

/// <summary>Keeps the five tables in the preference store, committing them together on every saving write.</summary>
public sealed class AndroidGameData(IPreferenceStore preferences) : IGameData
{
    private readonly StoredTables _tables = new(preferences, key => key);

    public bool IsInited { get; private set; }

    public void Init()
    {
        Load();
        DataConverter.OnSaved.Subscribe(Save);
    }

    public void Cancel()
    {
        Save();
        DataConverter.OnSaved.Unsubscribe(Save);
    }

    public void Save() => _tables.Save();

    public void Load()
    {
        _tables.Load();
        IsInited = true;
    }
}
