namespace Quillmoor.Game.Gameplay;

/// <summary>Wins the level when the food reaches its target.</summary>
public sealed class UpdateFoodData : UpdateInGameData
{
    protected override Currency Currency => Currency.Food;

    protected override void CurrenctChanged()
    {
        if (Count >= LevelManager.NumberOfObject)
        {
            LevelManager.CallWin();
        }
    }
}
