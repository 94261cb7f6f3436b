/*
 * On enabling, empties the bar, then subscribes to the score, which delivers the current value at
 * once and fills the bar up to it.
 */
using R3;

namespace Quillmoor.Game.Minigames.MergeGame;

/// <summary>Shows the score as a percentage of the level's target, and fills a bar to match.</summary>
public sealed class ScoreView(Label mergeText, Image fill) : Component
{
    private const float FillTime = 0.25f;

    private MergeLevelManager _levelManager = null!;

    public void Construct(MergeLevelManager levelManager) => _levelManager = levelManager;

    protected override void OnEnabled()
    {
        fill.FillAmount = 0;
        Listen(_levelManager.Score.Subscribe(UpdateView));
    }

    private void UpdateView(int score)
    {
        // A score of 50 against a target of 200 gives 0.25, shown as 25; anything past the target
        // stays at 1.
        var share = _levelManager.CurrentLevelData is { } level ? Math.Clamp((float)score / level.MaxScore, 0, 1) : 0;
        mergeText.Text = Percent.Text(MathF.Round(share * 100));
        // A new score during a fill takes over from the amount already shown.
        fill.Node.CancelTweens();
        fill.Node.TweenValue(fill.FillAmount, share, FillTime, amount => fill.FillAmount = amount);
    }
}
