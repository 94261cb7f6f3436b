namespace Quillmoor.Game.Foundation;

/// <summary>Keeps the particles on its node moving while the game is paused.</summary>
public sealed class ParticaleAnimator : Component
{
    protected override void Update()
    {
        if (Time.Scale < 0.01f)
        {
            Node.Get<ParticleSystem>().Simulate(Time.RealDelta);
        }
    }
}
