/*
 * The factor applies before the generator's MaxGravity cap, so by default 2 × 0.3 gives 0.4; items
 * already falling keep theirs.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>Multiplies the gravity of new items.</summary>
public sealed class ItemGravityEffect(GameItemType gameItemType, ItemGenerator itemGenerator, float gravity = 2)
    : ItemEffectSwitcherBase(gameItemType)
{
    protected override void SetNewValue(float time) => itemGenerator.SetGravity(gravity);

    protected override void SetDefaultValue() => itemGenerator.SetGravity(1);
}
