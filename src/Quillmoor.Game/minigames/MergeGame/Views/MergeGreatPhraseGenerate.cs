/*
 * Feeds every OnMerge signal from the level manager into the streak's Advance; Construct must run
 * before the component is enabled, because OnEnabled reads the manager.
 */
namespace Quillmoor.Game.Minigames.MergeGame;

/// <summary>Cheers on merges made in quick succession.</summary>
public sealed class MergeGreatPhraseGenerate(GamePhraseGenerator gamePhraseGenerator, PraiseSettings settings)
    : PraiseStreak(gamePhraseGenerator, settings)
{
    private MergeLevelManager _mergeLevelManager = null!;

    public void Construct(MergeLevelManager mergeLevelManager) => _mergeLevelManager = mergeLevelManager;

    protected override void OnEnabled() => Listen(_mergeLevelManager.OnMerge, Advance);
}
