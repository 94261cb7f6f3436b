namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Deals the creator's level afresh.</summary>
public sealed class PlayGameButton : LevelCreatorButton
{
    protected override void OnClick() => LevelCreator.PlayGame();
}
