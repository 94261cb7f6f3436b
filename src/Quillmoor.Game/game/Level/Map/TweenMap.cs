/*
 * Draws one map point in a single pass when it is created, from what its level data holds at that
 * moment. SetLevelManager has to run before OnCreated, which asks the manager whether all levels
 * are opened and for the point's number. A click raises the map controller's move event with the
 * same level data.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>A round's point on the map: its number, its stars and whether it is open. A click sends the cat there.</summary>
public sealed class TweenMap(
    LevelData levelData,
    Node? particles,
    NumberView numberView,
    IReadOnlyList<Graphic> graphics,
    IReadOnlyList<StarPointElementBase> stars) : AbstractButton
{
    private LevelManager _levelManager = null!;

    public Color ActiveColor { get; init; } = Color.White;

    public Color InactiveColor { get; init; } = new(0.5f, 0.5f, 0.5f);

    public LevelData GetLevelData => levelData;

    public void SetLevelManager(LevelManager levelManager) => _levelManager = levelManager;

    protected override void OnCreated()
    {
        // Round 0, or any round when everything is opened, is marked before the state is read
        // below, so the point already shows as open.
        if (levelData.Round == 0 || _levelManager.IsOpenedAll)
        {
            GameStorage.Batch(() =>
            {
                levelData.Available = true;
                levelData.Bought = true;
            });
        }

        var isOpen = levelData.Available;
        Button.Interactable = isOpen;
        particles?.SetActive(isOpen);
        for (var i = 0; i < stars.Count; i++)
        {
            // With a best result of 2, the stars at 0 and 1 are activated and the others are not.
            stars[i].Activate(i < levelData.BestStarCount);
        }

        foreach (var graphic in graphics.Concat(stars.Select(star => star.Node.Get<Image>())))
        {
            graphic.Color = isOpen ? ActiveColor : InactiveColor;
        }

        // Shifts a count from 0 to one from 1, so level 0 reads as 1.
        numberView.RefreshNumber(_levelManager.GetLevel(levelData) + 1);
    }

    protected override void OnClick() => CatMapController.OnMove.Raise(levelData);
}
