namespace Quillmoor.Game.Foundation;

/// <summary>A button that sounds its tap.</summary>
public abstract class ButtonSound : AbstractButton
{
    public virtual void Click() => SoundManager.Instance.Play("ButtonTap", pitch: 1, isOneShot: false);

    protected override void OnClick() => Click();
}
