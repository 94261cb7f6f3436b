namespace Quillmoor.Game.Gameplay;

/// <summary>Captions the selected level with its number, in the player's language.</summary>
public sealed class LevelLabel(Label text, string levelKey = "LevelNumber") : TranslatedView
{
    private LevelManager _levelManager = null!;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    public void Translate() => Retranslate();

    protected override async Task ShowTexts() =>
        text.Text = string.Format(await levelKey.Translate(), _levelManager.Level + 1);
}
