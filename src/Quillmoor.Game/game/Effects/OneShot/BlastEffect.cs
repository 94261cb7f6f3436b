namespace Quillmoor.Game.Gameplay;

/// <summary>Acts once when the buff of one kind of item starts.</summary>
public abstract class BlastEffect(GameItemType gameItemType) : Component
{
    protected override void OnEnabled() => Listen(EffectListener.OnShowBuff, OnBlast);

    protected abstract void Blast();

    private void OnBlast(ItemEffectData data)
    {
        if (data.ItemType == gameItemType)
        {
            Blast();
        }
    }
}
