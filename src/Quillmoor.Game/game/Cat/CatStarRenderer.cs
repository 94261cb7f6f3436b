/*
 * Applies the blink's colour to the whole skeleton and shows an extra effect for as long as the
 * colliders are off, because SetBlinking brackets the blinks at both ends.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>The blink of the skeletal cat, which sees stars as well.</summary>
public sealed class CatStarRenderer(
    SkeletonAnimation animation, Collider[] colliders, AbstractCatEffects effects, BuffEffectData buffData)
    : CatBlink(colliders)
{
    protected override void Tint(Color color) => animation.Tint = color;

    protected override void SetBlinking(bool isBlinking)
    {
        base.SetBlinking(isBlinking);
        if (isBlinking)
        {
            effects.ShowEffect(buffData);
        }
        else
        {
            effects.HideEffect(buffData);
        }
    }
}
