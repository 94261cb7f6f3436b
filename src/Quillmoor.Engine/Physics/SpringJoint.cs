using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Quillmoor.Engine.Physics;

/// <summary>Holds its node's body on a sprung spoke of another body: it can slide in and out, but not around.</summary>
public sealed class SpringJoint(RigidBody hub, float frequency, float dampingRatio) : Component
{
    internal Joint Create()
    {
        var rim = Node.Get<RigidBody>().Simulated;
        var spoke = Vector2.Normalize((rim.Position - hub.Simulated.Position).ToEngine());
        return new WheelJoint(hub.Simulated, rim, rim.Position, spoke.ToAether(), useWorldCoordinates: true)
        {
            Frequency = frequency,
            DampingRatio = dampingRatio,
        };
    }

    protected override void OnEnabled() => Runtime.Current.Physics.Add(this);
}
