/*
 * Runs React on each life loss, through the listener in the base class: colliders go off, the tint
 * alternates between two colours, and the colliders come back on. Subclasses supply Tint and can
 * extend SetBlinking.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>Blinks the cat when it loses a life. It catches nothing meanwhile.</summary>
public abstract class CatBlink(Collider[] colliders) : LifeLossReaction
{
    public int FadeNumbers { get; init; } = 2;

    /// <summary>The seconds that one blink takes.</summary>
    public float FadeFrequency { get; init; } = 0.25f;

    public Color NormalColor { get; init; } = Color.White;

    public Color FadeColor { get; init; } = Color.White.WithAlpha(0.5f);

    protected abstract void Tint(Color color);

    protected virtual void SetBlinking(bool isBlinking) => Array.ForEach(colliders, collider => collider.IsEnabled = !isBlinking);

    protected override IEnumerable<Wait> React()
    {
        SetBlinking(true);
        // With the defaults, two blinks of 0.25 seconds keep the colliders off for half a second.
        for (var i = 0; i < FadeNumbers; i++)
        {
            Tint(FadeColor);
            yield return Wait.Seconds(FadeFrequency / 2);
            Tint(NormalColor);
            yield return Wait.Seconds(FadeFrequency / 2);
        }

        SetBlinking(false);
    }
}
