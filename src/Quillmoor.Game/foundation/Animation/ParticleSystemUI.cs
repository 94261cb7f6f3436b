namespace Quillmoor.Game.Foundation;

/// <summary>Draws the particles on its node over the other pictures of their canvas or world.</summary>
public sealed class ParticleSystemUI : Component
{
    public static readonly SortingLayer Particles = new("Particles", 100);

    protected override void OnStarted() => Node.Get<ParticleSystem>().Node.SortingLayer = Particles;
}
