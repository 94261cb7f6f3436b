namespace Quillmoor.Tests.Engine;

public sealed class ParticleTests
{
    // Particles draw their chance from the run they are in, so a run replays whatever ran in the process before it.
    [Fact]
    public void A_burst_scatters_alike_in_every_run_of_the_same_seed()
    {
        var first = Burst();
        Burst();
        Assert.Equal(first, Burst());
    }

    private static byte[] Burst()
    {
        using var runtime = new Runtime(new Host { Seed = 1, UsesWorkers = false });
        var paper = new ParticleSettings(Sprite.Named("effects/confetti")) { Burst = 30, Speed = (200, 600), Size = (40, 80) };
        SceneManager.Scene.Add(new Node("world",
            new Node("camera").With(new Camera()),
            new Node("confetti").With(new ParticleSystem(paper))));
        runtime.Frame(1 / 64f);
        runtime.Frame(0.25f);
        return Screen.Capture();
    }
}
