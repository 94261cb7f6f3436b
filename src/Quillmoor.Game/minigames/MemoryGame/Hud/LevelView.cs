/*
 * Fills the translated level text with the manager's current number.
 */
namespace Quillmoor.Game.Minigames.MemoryGame;

/// <summary>Shows the number of the memory level in play.</summary>
public sealed class LevelView(Label text) : TranslatedView
{
    private MemoryLevelManager _levelManager = null!;

    public void Construct(MemoryLevelManager levelManager) => _levelManager = levelManager;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // A new level changes the number without any change of language, so the text is rebuilt at
        // each start too.
        Listen(_levelManager.OnStart, Retranslate);
    }

    protected override async Task ShowTexts() =>
        text.Text = string.Format(await "LevelNumber".Translate(), _levelManager.CurrentLevel);
}
