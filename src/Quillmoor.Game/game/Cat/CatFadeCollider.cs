namespace Quillmoor.Game.Gameplay;

/// <summary>Makes the cat untouchable for a while after it loses a life, if it can play on.</summary>
public sealed class CatFadeCollider(Collider collider, float fadeTime = 1.5f) : LifeLossReaction
{
    protected override IEnumerable<Wait> React()
    {
        if (GameStorage.GetCurrencyProgress(Currency.Life, 0) > 0 || GameStorage.GetCurrencyProgress(Currency.Try, 0) > 0)
        {
            collider.IsEnabled = false;
            yield return Wait.Seconds(fadeTime);
            collider.IsEnabled = true;
        }
    }
}
