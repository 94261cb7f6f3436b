namespace Quillmoor.Game.Gameplay;

/// <summary>Sends the cat the way it is steered, or the opposite way.</summary>
public sealed class ItemCatDirectEffect(GameItemType gameItemType, CatGenerator cat, bool direct = true)
    : ItemEffectSwitcherBase(gameItemType)
{
    protected override void SetNewValue(float time) => cat.SetDirect(direct ? 1 : -1);

    protected override void SetDefaultValue() => cat.SetDirect(1);
}
