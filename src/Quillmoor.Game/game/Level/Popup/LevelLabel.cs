namespace Quillmoor.Game.Gameplay;

/// <summary>
/// Captions a level with its number, in the player's language: on a result window the level of its record, elsewhere the
/// selected one.
/// </summary>
public sealed class LevelLabel(Label text, string levelKey = "LevelNumber") : TranslatedView, IShow
{
    private LevelManager _levelManager = null!;
    private int? _recorded;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    public void Translate() => Retranslate();

    public void Show(IParameters? parameters)
    {
        _recorded = (parameters as LevelResult)?.Level;
        Retranslate();
    }

    protected override async Task ShowTexts() =>
        text.Text = string.Format(await levelKey.Translate(), (_recorded ?? _levelManager.Level) + 1);
}
