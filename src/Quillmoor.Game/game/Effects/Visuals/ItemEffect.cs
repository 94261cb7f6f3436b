namespace Quillmoor.Game.Gameplay;

/// <summary>A catch visual that throws particles.</summary>
public sealed class ItemEffect(ParticleSystem? particleSystem = null) : ItemEffectBase
{
    public override void Play(float time)
    {
        particleSystem?.Play();
        Node.After(time, Node.Destroy);
    }
}
