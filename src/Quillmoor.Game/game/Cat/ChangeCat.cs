namespace Quillmoor.Game.Gameplay;

/// <summary>Gives the image on its node a different cat for each round.</summary>
public sealed class ChangeCat(IReadOnlyList<Sprite> cats) : Component
{
    private LevelManager _levelManager = null!;

    public IReadOnlyList<Sprite> Cats { get; } = cats;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    protected override void OnEnabled() => Node.Get<Image>().Sprite = Cats[_levelManager.SelectLevelData.Round % Cats.Count];
}
