/*
 * Builds the merge game's soft bubble and the effect for its bursting. Build makes a core body and
 * eight rim bones, ties each bone to the core by a spring, and hands the same bones to the skin,
 * which is shaped from them, and to the ObjectRepresentation, which gets their collision trackers.
 * Burst is independent of that and returns a node that carries its own remover.
 */
using Quillmoor.Game.Minigames.MergeGame;

namespace Quillmoor.Content.Templates;

/// <summary>The soft bubble: a firm core that bears the pile, and a ring of sprung bones that shape the skin.</summary>
internal static class MergePiece
{
    private const int RimBones = 8;
    private const float Radius = 0.5f;
    private const float CoreRadius = 0.78f * Radius;
    private const float BoneRadius = 0.4f * Radius;
    /// <summary>
    /// Puts a bone's outer edge exactly on the bubble's radius: 0.5 - 0.2 = 0.3, and 0.3 + 0.2 =
    /// 0.5.
    /// </summary>
    private const float BoneDistance = Radius - BoneRadius;
    private const float SpringFrequency = 5.5f;
    private const float SpringDamping = 0.35f;

    private static readonly Shader Bubble = new("bubble");

    public static Node Build()
    {
        var core = Bone("Core", CoreRadius, new RigidBody { LinearDamping = 0.5f, AngularDamping = 4 });
        // ToArray matters because the skin, the child list and the trackers all read rim; a lazy
        // query would build different bones for each.
        var rim = Enumerable.Range(0, RimBones).Select(index => RimBone(index, core.Get<RigidBody>())).ToArray();
        var mesh = BubbleSkin.CreateMesh();
        core.Add(new Node("Skin").Sized(2 * Radius).With(mesh, new BubbleSkin(mesh, rim, BoneDistance, Radius - CoreRadius)));

        var aim = new LineRenderer(0.06f, dotSpacing: 0.17f) { Color = Palette.Cream.WithAlpha(0.85f) };
        // The bones are siblings of the core, not its children, so only the springs link them to
        // it.
        return new Node("Piece", [new Node("Aim").With(aim).Off(), core, .. rim])
            .With(new TargetLineView(aim, new Vector2(0, -1.15f * Radius)), out var targetLine)
            .With(new ObjectRepresentation(mesh, Bubble, [.. rim.Prepend(core).Select(Tracker)], core, targetLine));
    }

    /// <summary>A ring and a spray of droplets and sparks, for a bubble of this colour and size.</summary>
    public static Node Burst(Color color, float size)
    {
        var ring = new ParticleSettings(Sprite.Named("effects/ring"))
        {
            Burst = 1,
            Lifetime = (0.35f, 0.35f),
            Size = (2.4f * size, 2.4f * size),
            SizeOverLife = Curve.Linear((0, 0.3f), (0.4f, 0.8f), (1, 1)),
            AlphaOverLife = Curve.Linear((0, 0.7f), (1, 0)),
        };
        var spray = new ParticleSettings(Sprite.Named("merge/droplet"), Sprite.Named("effects/sparkle"))
        {
            Burst = 8,
            Lifetime = (0.4f, 0.7f),
            Speed = (2 + size, 3.5f + (2 * size)),
            Size = (0.14f, 0.28f),
            Gravity = new Vector2(0, -5),
            Drag = 3,
            Colors = [color, color, Color.White],
        };
        // The remover's 0.8 seconds outlast the longest droplet, 0.7, so nothing is cut off in
        // mid-flight.
        return new Node("Burst",
            new Node("Ring").With(new ParticleSystem(ring)),
            new Node("Spray").With(new ParticleSystem(spray)))
        {
            SortingOrder = MergeField.EffectOrder,
        }.With(new EffectRemover(0.8f));
    }

    private static CollisionTracker Tracker(Node bone) => bone.Get<CollisionTracker>();

    // A bone that could spin would be a wheel, and the pile would never come to rest.
    private static Node RimBone(int index, RigidBody core)
    {
        // Spaces the bones 45 degrees apart, starting on the right: index 2 gives sin 1 and cos 0,
        // so it sits at (0, 0.3).
        var (sin, cos) = MathF.SinCos(index * MathF.Tau / RimBones);
        return Bone("Bone", BoneRadius, new RigidBody { LinearDamping = 0.5f, FixedRotation = true })
            .At(cos * BoneDistance, sin * BoneDistance)
            .With(new SpringJoint(core, SpringFrequency, SpringDamping));
    }

    private static Node Bone(string name, float radius, RigidBody body) =>
        new Node(name).With(body, new CircleCollider(radius) { Friction = 0.15f }, new CollisionTracker(body));
}
