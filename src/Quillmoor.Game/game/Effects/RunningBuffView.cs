namespace Quillmoor.Game.Gameplay;

/// <summary>Drains a bar over a buff's time, and destroys its node once the buff no longer runs.</summary>
public sealed class RunningBuffView(ItemEffectData buff, Image bar) : Component
{
    protected override void OnStarted() => Node.TweenValue(1, 0, buff.BuffTime, left => bar.FillAmount = left);

    protected override void LateUpdate()
    {
        if (!EffectListener.BuffIsActive(buff.ItemType))
        {
            Node.Destroy();
        }
    }
}
