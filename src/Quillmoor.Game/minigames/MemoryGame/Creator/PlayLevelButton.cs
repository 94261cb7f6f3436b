namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Plays the creator's level at an index.</summary>
public sealed class PlayLevelButton(int level) : LevelCreatorButton
{
    protected override void OnClick() => LevelCreator.PlayGame(level);
}
