namespace Quillmoor.Game.Gameplay;

/// <summary>Writes a caption with the number of the level selected when it was shown, to the label on its node.</summary>
/// <param name="levelName">The key of the caption's format, which places the number.</param>
public sealed class LevelEvent(string levelName = "LevelNumber") : TranslatedView
{
    private int _level;
    private LevelManager _levelManager = null!;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    protected override void OnEnabled()
    {
        _level = _levelManager.Level;
        base.OnEnabled();
    }

    protected override async Task ShowTexts() =>
        Node.Get<Label>().Text = string.Format(await levelName.Translate(), _level + 1);
}
