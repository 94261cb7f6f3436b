/*
 * Sets the generator's block for the buff's time; waves keep their rhythm meanwhile, so lifting it
 * starts no extra wave.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>Holds the waves back.</summary>
public sealed class ItemBlockEffect(GameItemType gameItemType, ItemGenerator itemGenerator)
    : ItemEffectSwitcherBase(gameItemType)
{
    protected override void SetNewValue(float time) => itemGenerator.SetBlock(true);

    protected override void SetDefaultValue() => itemGenerator.SetBlock(false);
}
