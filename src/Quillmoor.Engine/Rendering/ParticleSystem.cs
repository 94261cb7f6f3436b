/*
 * Simulates and draws particles kept as plain structs in one list, placed relative to the system's
 * node. Start sets the playing flag and owes the burst; each Update then calls Advance, which
 * moves what is in the air, removes what has outlived its lifetime and emits what is owed. Draw
 * reads the same list without changing it. Play, Stop and Simulate reach the systems beneath
 * through ForFamily.
 */
using System.Runtime.InteropServices;

namespace Quillmoor.Engine.Rendering;

/// <summary>Short-lived sprites that move with their node, in game time.</summary>
public sealed class ParticleSystem(ParticleSettings settings) : Graphic
{
    private readonly List<Particle> _particles = [];
    /// <summary>
    /// Particles due but not yet emitted, the fraction carried from step to step: at a Rate of 30
    /// and steps of 0.016 s it reaches 0.48, 0.96, then 1.44, which emits one and leaves 0.44.
    /// </summary>
    private float _owed;

    public ParticleSettings Settings { get; } = settings;

    public bool IsPlaying { get; private set; }

    /// <summary>
    /// Particles can fly beyond the node's rectangle, so the renderer must not skip the system when
    /// only that rectangle is off the screen.
    /// </summary>
    internal override bool StaysInRectangle => false;

    /// <summary>Starts this system and those beneath it.</summary>
    public void Play() => ForFamily(static (system, _) => system.Start(), 0);

    /// <summary>Stops throwing, here and beneath; what is in the air lives out its time.</summary>
    public void Stop() => ForFamily(static (system, _) => system.IsPlaying = false, 0);

    /// <summary>Advances this system and those beneath it by hand, as when game time stands still.</summary>
    public void Simulate(float seconds) => ForFamily(static (system, time) => system.Advance(time), seconds);

    internal override void Draw(Painter painter)
    {
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            if (particle.Sprite.Raster(Settings.Size.Max * painter.Density) is not { } image)
            {
                continue;
            }

            var life = particle.Age / particle.Lifetime;
            // Dividing by the sprite's width makes the particle's Size its drawn width and keeps
            // the proportions: a 200 by 100 sprite at Size 0.5 is 0.5 by 0.25 before the curve.
            var size = particle.Sprite.Size / particle.Sprite.Size.X * particle.Size * Settings.SizeOverLife.Evaluate(life);
            painter.Canvas.Save();
            painter.Canvas.Translate(particle.Position.X, -particle.Position.Y);
            painter.Canvas.RotateDegrees(particle.Angle);
            painter.DrawImage(image, Painter.Centered(size), particle.Color.WithAlpha(particle.Color.A * Settings.AlphaOverLife.Evaluate(life)) * painter.Color);
            painter.Canvas.Restore();
        }
    }

    protected override void OnEnabled()
    {
        if (Settings.PlaysWhenEnabled)
        {
            Start();
        }
    }

    protected override void Update() => Advance(Time.Delta);

    protected override void OnDisabled()
    {
        _particles.Clear();
        IsPlaying = false;
    }

    private static Random Scatter => Runtime.Current.Scatter;

    private static float Within((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Scatter.NextSingle());

    private void ForFamily(Action<ParticleSystem, float> action, float seconds)
    {
        action(this, seconds);
        for (var i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].Find<ParticleSystem>()?.ForFamily(action, seconds);
        }
    }

    private void Start()
    {
        IsPlaying = true;
        _particles.EnsureCapacity(Settings.Burst);
        // Overwrites any fraction left over; Advance(0) then emits the burst at once without
        // ageing or moving what is already in the air.
        _owed = Settings.Burst;
        Advance(0);
    }

    private void Advance(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            // Dividing by the drag slows a particle without reversing it: Drag 2 over 0.5 s halves
            // the velocity.
            particle.Velocity = (particle.Velocity + (Settings.Gravity * seconds)) / (1 + (Settings.Drag * seconds));
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        // Comes after the loop above, since adding can move the list's storage from under its
        // span. A call adds at most one second of Rate, however long the step.
        for (_owed += IsPlaying ? Settings.Rate * MathF.Min(seconds, 1) : 0; _owed >= 1; _owed--)
        {
            _particles.Add(Emit());
        }
    }

    /// <summary>
    /// Needs at least one sprite and one colour. The draws from Scatter run in the order written,
    /// so reordering them changes what a seed replays.
    /// </summary>
    private Particle Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Within(Settings.Direction)));
        return new Particle
        {
            Sprite = Settings.Sprites[Scatter.Next(Settings.Sprites.Length)],
            Color = Settings.Colors[Scatter.Next(Settings.Colors.Length)],
            Position = Settings.Area * new Vector2(Within((-0.5f, 0.5f)), Within((-0.5f, 0.5f))),
            Velocity = new Vector2(cos, sin) * Within(Settings.Speed),
            Size = Within(Settings.Size),
            Spin = Within(Settings.Spin),
            Angle = Settings.Spin == default ? 0 : Within((0, 360)),
            Lifetime = Within(Settings.Lifetime),
        };
    }

    private struct Particle
    {
        public Sprite Sprite;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Size;
        public float Spin;
        public float Angle;
        public float Age;
        public float Lifetime;
    }
}
