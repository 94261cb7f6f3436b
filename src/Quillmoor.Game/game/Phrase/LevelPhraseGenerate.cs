/*
 * Fetches the translated format first, then waits, and then has the phrase generator show the
 * finished title. OnStarted does not await this, so the start of the level isn't held up.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>Shows the level's title a moment after it starts.</summary>
public sealed class LevelPhraseGenerate(GamePhraseGenerator gamePhraseGenerator, Template view, Color color) : Component
{
    private LevelManager _levelManager = null!;

    public float Delay { get; init; } = 2;

    public string Key { get; init; } = "LevelNumber";

    public float Duration { get; init; } = 5;

    public void Construct(LevelManager levelManager) => _levelManager = levelManager;

    protected override void OnStarted() => Show().Forget();

    private async Task Show()
    {
        var caption = await Key.Translate();
        await DelayAsync(Delay, unscaled: false, WhileEnabled);
        // The level is read only after the wait, and counts from 0, so level 4 is titled 5. The id
        // keeps these views apart from those of the praise.
        gamePhraseGenerator.Generate("Level", view, string.Format(caption, _levelManager.Level + 1), color, Duration);
    }
}
