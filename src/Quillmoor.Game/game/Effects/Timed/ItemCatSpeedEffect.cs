/*
 * Gives the cat a speed factor, 0.5 by default, for the buff's time, then 1, whatever it was
 * before.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>Multiplies the cat's speed.</summary>
public sealed class ItemCatSpeedEffect(GameItemType gameItemType, CatGenerator cat, float speed = 0.5f)
    : ItemEffectSwitcherBase(gameItemType)
{
    protected override void SetNewValue(float time) => cat.SetSpeed(speed);

    protected override void SetDefaultValue() => cat.SetSpeed(1);
}
