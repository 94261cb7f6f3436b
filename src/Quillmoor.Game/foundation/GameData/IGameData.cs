namespace Quillmoor.Game.Foundation;

/// <summary>A save back-end.</summary>
public interface IGameData
{
    /// <summary>The tables are loaded, and saving writes are being stored.</summary>
    bool IsInited { get; }

    void Init();

    void Cancel();

    void Save();

    void Load();
}
