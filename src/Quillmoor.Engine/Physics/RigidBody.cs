/*
 * Keeps a node and its physics body in step in both directions. BeforeStep pushes the node's
 * changes into the body, and AfterStep writes the simulated result back to the node. Both rely on
 * _lastPosition, the position the two last agreed on, to tell a move made by hand from one made by
 * the simulation. The body is in the physics world only between OnEnabled and OnDisabled.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace Quillmoor.Engine.Physics;

/// <summary>Lets physics move its node. Moving the node by hand carries the body along.</summary>
public sealed class RigidBody : Component
{
    private Vector2 _lastPosition;

    /// <summary>A kinematic body ignores gravity and pushes, and stays where its node is put.</summary>
    public bool IsKinematic { get; set; }

    public float GravityScale { get; set; } = 1;

    public float LinearDamping { get; init; }

    public float AngularDamping { get; init; }

    public bool FixedRotation { get; init; }

    public Vector2 Velocity
    {
        get => Simulated.LinearVelocity.ToEngine();
        set => Simulated.LinearVelocity = value.ToAether();
    }

    internal Body Simulated { get; } = new() { BodyType = BodyType.Dynamic };

    internal void BeforeStep(float seconds)
    {
        var type = IsKinematic ? BodyType.Kinematic : BodyType.Dynamic;
        if (Simulated.BodyType != type)
        {
            Simulated.BodyType = type;
            Simulated.Awake = true;
        }

        if (Node.Position is var position && position != _lastPosition)
        {
            MoveTo(position);
        }

        // The body takes the world's gravity by itself only at a scale of 1. At any other scale
        // that is switched off and the scaled pull is added here: 0 adds nothing, so the body
        // floats.
        Simulated.IgnoreGravity = GravityScale != 1;
        if (Simulated.IgnoreGravity && !IsKinematic)
        {
            Velocity += PhysicsWorld.Gravity * GravityScale * seconds;
        }
    }

    internal void AfterStep()
    {
        if (IsKinematic || !Simulated.Awake)
        {
            return;
        }

        Node.Position = Simulated.Position.ToEngine();
        // Without this, the next BeforeStep would take the simulated move for one made by hand and
        // wake the body again.
        _lastPosition = Node.Position;
        if (!FixedRotation)
        {
            Node.Rotation = float.RadiansToDegrees(Simulated.Rotation) - (Node.Parent?.WorldRotation ?? 0);
        }
    }

    protected override void OnCreated() =>
        (Simulated.LinearDamping, Simulated.AngularDamping, Simulated.FixedRotation) = (LinearDamping, AngularDamping, FixedRotation);

    protected override void OnEnabled()
    {
        Runtime.Current.Physics.Add(this);
        MoveTo(Node.Position);
    }

    protected override void OnDisabled() => Runtime.Current.Physics.Remove(this);

    private void MoveTo(Vector2 position)
    {
        Simulated.SetTransform(position.ToAether(), float.DegreesToRadians(Node.WorldRotation));
        Simulated.Awake = true;
        _lastPosition = position;
    }
}
