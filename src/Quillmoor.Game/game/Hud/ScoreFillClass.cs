namespace Quillmoor.Game.Gameplay;

/// <summary>Fills the image on its node with the share of the food target that has been caught.</summary>
public sealed class ScoreFillClass : FoodView
{
    private LevelManager _levelManager = null!;

    /// <summary>Takes the share as a percentage.</summary>
    public Label? Label { get; init; }

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    protected override void Show(int food)
    {
        var target = _levelManager.NumberOfObject;
        Node.Get<Image>().FillAmount = (float)food / target;
        Label?.Text = Percent.Text(Math.Clamp(Math.Round(100.0 * food / target), 0, 100));
    }
}
