namespace Quillmoor.Game.Gameplay;

/// <summary>Changes one thing in the level for as long as the buff of one kind of item lasts.</summary>
public abstract class ItemEffectSwitcherBase(GameItemType gameItemType) : Component
{
    private Routine? _hold;

    public void SetBuff(ItemEffectData data)
    {
        if (data.ItemType == gameItemType)
        {
            Cancel();
            _hold = StartRoutine(Hold(data.BuffTime));
        }
    }

    public void StopBuff(ItemEffectData data)
    {
        if (data.ItemType == gameItemType)
        {
            Cancel();
            SetDefaultValue();
        }
    }

    /// <summary>Ends the hold without restoring anything.</summary>
    public void Cancel() => _hold?.Stop();

    protected override void OnEnabled()
    {
        Listen(EffectListener.OnShowBuff, SetBuff);
        Listen(EffectListener.OnStopBuff, StopBuff);
    }

    protected abstract void SetNewValue(float time);

    protected abstract void SetDefaultValue();

    private IEnumerable<Wait> Hold(float time)
    {
        SetNewValue(time);
        yield return Wait.Seconds(time);
        SetDefaultValue();
    }
}
