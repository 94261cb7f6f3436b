namespace Quillmoor.Game.Gameplay;

/// <summary>Gives the image on its node the picture of the selected level's area.</summary>
public abstract class ResultBackground : Component
{
    protected LevelManager LevelManager { get; private set; } = null!;

    protected abstract IReadOnlyList<EndGameBackground> Worlds { get; }

    public void Construct(LevelManager levelManager) => LevelManager = levelManager;

    protected override void OnEnabled()
    {
        var level = LevelManager.SelectLevelData;
        var pictures = Worlds[level.World % Worlds.Count].Backgrounds;
        Node.Get<Image>().Sprite = pictures[level.Area % pictures.Count];
    }
}
