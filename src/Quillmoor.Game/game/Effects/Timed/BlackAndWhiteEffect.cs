namespace Quillmoor.Game.Gameplay;

/// <summary>Switches on the filter that drains the colour from the world.</summary>
public sealed class BlackAndWhiteEffect(GameItemType gameItemType, Node volume) : ItemEffectSwitcherBase(gameItemType)
{
    protected override void SetNewValue(float time) => volume.SetActive(true);

    protected override void SetDefaultValue() => volume.SetActive(false);
}
