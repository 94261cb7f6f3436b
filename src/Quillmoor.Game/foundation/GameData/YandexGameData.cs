using Quillmoor.Platform.Portal;

namespace Quillmoor.Game.Foundation;

/// <summary>Keeps the five tables in the portal's save record, and is ready only once the portal has handed that over.</summary>
public sealed class YandexGameData(IPortalSave portal) : IGameData
{
    public bool IsInited { get; private set; }

    // The record's fields are IntData, BoolData and so on.
    private StoredTables Tables => field ??= new(portal.Record, key => key.Replace("Prefs", "Data"));

    public void Init()
    {
        portal.DataReady.Subscribe(GetData);
        DataConverter.OnSaved.Subscribe(Save);
        portal.RequestData();
    }

    public void Cancel()
    {
        Save();
        portal.DataReady.Unsubscribe(GetData);
        DataConverter.OnSaved.Unsubscribe(Save);
    }

    public void Save()
    {
        // Quitting before the record has arrived must not replace it with empty tables.
        if (IsInited)
        {
            Tables.Save();
        }
    }

    public void Load()
    {
        Tables.Load();
        IsInited = true;
    }

    private void GetData()
    {
        if (!IsInited)
        {
            Load();
        }
    }
}
