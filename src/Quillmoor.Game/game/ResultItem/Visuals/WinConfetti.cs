namespace Quillmoor.Game.Gameplay;

/// <summary>Plays the particles on its node so many real seconds after it is enabled.</summary>
public sealed class WinConfetti(float time = 1) : Component
{
    protected override void OnEnabled() => StartRoutine(PlayLater());

    protected override void OnDisabled() => Node.Get<ParticleSystem>().Stop();

    private IEnumerable<Wait> PlayLater()
    {
        yield return Wait.RealSeconds(time);
        Node.Get<ParticleSystem>().Play();
    }
}
