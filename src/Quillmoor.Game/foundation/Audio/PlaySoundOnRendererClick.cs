namespace Quillmoor.Game.Foundation;

/// <summary>Plays one of its sounds when the pointer area on its node is pressed.</summary>
public sealed class PlaySoundOnRendererClick(params string[] soundID) : Component
{
    protected override void OnEnabled() =>
        Listen(Node.Get<PointerArea>().Pressed, () => SoundManager.Instance.Play(soundID.RandomObject()!));
}
