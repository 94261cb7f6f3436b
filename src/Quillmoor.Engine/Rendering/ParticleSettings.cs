namespace Quillmoor.Engine.Rendering;

/// <summary>What a particle system throws, and how. Distances are in its node's units; a pair is a range to draw from.</summary>
public sealed record ParticleSettings(params Sprite[] Sprites)
{
    /// <summary>Particles thrown at once when the system plays.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while it plays.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>Degrees anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Size { get; init; } = (1, 1);

    /// <summary>Degrees a second. Particles that spin start at a random angle.</summary>
    public (float Min, float Max) Spin { get; init; }

    /// <summary>The size of the box that particles start in.</summary>
    public Vector2 Area { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly a particle loses speed, per second.</summary>
    public float Drag { get; init; }

    public Color[] Colors { get; init; } = [Color.White];

    public Curve SizeOverLife { get; init; } = Curve.Linear((0, 1));

    public Curve AlphaOverLife { get; init; } = Curve.Linear((0.7f, 1), (1, 0));

    public bool PlaysWhenEnabled { get; init; } = true;
}
