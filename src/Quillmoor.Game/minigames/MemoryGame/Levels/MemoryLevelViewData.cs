namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>A level as its pack lists it, with its stored completion and best stars.</summary>
public sealed class MemoryLevelViewData(string id, Sprite icon, Color colorIcon, MemoryLevelData levelData) : StoredEntry(id)
{
    public Sprite Icon { get; } = icon;

    public Color ColorIcon { get; } = colorIcon;

    public MemoryLevelData LevelData { get; } = levelData;
}
