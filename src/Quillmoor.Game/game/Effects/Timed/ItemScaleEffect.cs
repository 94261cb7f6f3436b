namespace Quillmoor.Game.Gameplay;

/// <summary>Changes the size of new items on some layers.</summary>
public sealed class ItemScaleEffect(GameItemType gameItemType, ItemGenerator itemGenerator, int[] layerMask, float scale = 0.5f)
    : ItemEffectSwitcherBase(gameItemType)
{
    protected override void SetNewValue(float time) => Array.ForEach(layerMask, layer => itemGenerator.SetScale(layer, scale));

    protected override void SetDefaultValue() => itemGenerator.SetScale(0, 1);
}
