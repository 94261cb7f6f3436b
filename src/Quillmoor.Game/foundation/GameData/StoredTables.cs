using Quillmoor.Platform.Preferences;
using static Quillmoor.Game.Foundation.DataConverter;

namespace Quillmoor.Game.Foundation;

/// <summary>Moves the five tables to and from five entries of a store, which are committed together.</summary>
/// <param name="store">Where the entries are.</param>
/// <param name="nameOf">Turns the preference key of a table into the name of its entry in this store.</param>
internal sealed class StoredTables(IPreferenceStore store, Func<string, string> nameOf)
{
    public void Save()
    {
        // Asked for by the action itself, it is made with the rest of the action, which ends within the same call.
        if (SaveBatch.PostponesSave())
        {
            return;
        }

        Write(IntPrefs, IntData);
        Write(BoolPrefs, BoolData);
        Write(FloatPrefs, FloatData);
        Write(StringPrefs, StringData);
        Write(DateTimePrefs, DateTimeData);
        store.Flush();
    }

    public void Load()
    {
        IntData = Read(IntPrefs);
        BoolData = Read(BoolPrefs);
        FloatData = Read(FloatPrefs);
        StringData = Read(StringPrefs);
        DateTimeData = Read(DateTimePrefs);
    }

    private void Write<T>(TableEntry<T> entry, Dictionary<string, T>? table) =>
        store.Write(nameOf(entry.Key), entry.Serialize(table));

    private Dictionary<string, T>? Read<T>(TableEntry<T> entry) => store.Read(nameOf(entry.Key), entry.Parse);
}
