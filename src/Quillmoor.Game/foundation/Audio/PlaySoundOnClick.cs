namespace Quillmoor.Game.Foundation;

/// <summary>Plays one of its sounds when the button on its node is clicked.</summary>
public sealed class PlaySoundOnClick(params string[] soundID) : AbstractButton
{
    protected override void OnClick() => SoundManager.Instance.Play(soundID.RandomObject()!);
}
