namespace Quillmoor.Game.Gameplay;

/// <summary>Writes the food caught into the label on its node.</summary>
public sealed class ScoreClass : FoodView
{
    protected override void Show(int food) => Node.Get<Label>().Text = $"{food}";
}
