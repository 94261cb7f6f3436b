namespace Quillmoor.Game.Gameplay;

/// <summary>Praises a streak of good catches whose buffs last at least <paramref name="minTime"/> seconds.</summary>
public sealed class GreatPhraseGenerate(GamePhraseGenerator gamePhraseGenerator, PraiseSettings settings, float minTime = 3)
    : PraiseStreak(gamePhraseGenerator, settings)
{
    protected override void OnEnabled() => Listen(EffectListener.OnBuff, OnBuff);

    private void OnBuff(ItemEffectData data)
    {
        if (data.PositiveEffect && data.BuffTime >= minTime)
        {
            Advance();
        }
    }
}
