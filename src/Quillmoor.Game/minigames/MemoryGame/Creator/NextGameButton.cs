namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Plays the creator's next level.</summary>
public sealed class NextGameButton : LevelCreatorButton
{
    protected override void OnClick() => LevelCreator.NextGame();
}
