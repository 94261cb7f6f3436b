/*
 * Hands isFlip to the cat when the buff starts, and false when it runs out or is stopped early.
 */
namespace Quillmoor.Game.Gameplay;

/// <summary>Swaps the left and right keys.</summary>
public sealed class ItemCatFlipEffect(GameItemType gameItemType, CatGenerator cat, bool isFlip = true)
    : ItemEffectSwitcherBase(gameItemType)
{
    protected override void SetNewValue(float time) => cat.SetFlip(isFlip);

    protected override void SetDefaultValue() => cat.SetFlip(false);
}
