/*
 * The factor applies after the generator's MinSpeed floor, so by default 0.5 can shorten the pause
 * to 0.25 seconds.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>Multiplies the pause between waves.</summary>
public sealed class ItemSpeedEffect(GameItemType gameItemType, ItemGenerator itemGenerator, float speed = 0.5f)
    : ItemEffectSwitcherBase(gameItemType)
{
    protected override void SetNewValue(float time) => itemGenerator.SetSpeed(speed);

    protected override void SetDefaultValue() => itemGenerator.SetSpeed(1);
}
