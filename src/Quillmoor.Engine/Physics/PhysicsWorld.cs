/*
 * Runs solid colliders through the physics library and tests triggers itself, pair by pair. Step
 * builds missing fixtures, prepares the bodies, adds waiting joints, advances the world and then
 * looks for overlaps. Contacts from both sources gather in _contacts, and components hear of them
 * only when DeliverContacts runs. Overlap searches the list of colliders, triggers included, while
 * Raycast sees only what has a fixture.
 */
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace Quillmoor.Engine.Physics;

/// <summary>
/// Steps the simulation and gathers its contacts. Solid colliders are simulated; triggers are plain overlap tests, so that
/// they also work between two things that are moved by hand.
/// </summary>
internal sealed class PhysicsWorld
{
    private readonly World _world = new(Gravity.ToAether());
    private readonly List<RigidBody> _bodies = [];
    private readonly List<Collider> _colliders = [];
    private readonly List<SpringJoint> _newJoints = [];
    private readonly List<(Collider A, Collider B)> _contacts = [];
    private readonly RayCastReportFixtureDelegate _keepNearestHit;
    /// <summary>
    /// Pairs keep the order of _colliders, so the same two colliders give the same key from one
    /// step to the next.
    /// </summary>
    private HashSet<(Collider A, Collider B)> _overlaps = [];
    private HashSet<(Collider A, Collider B)> _overlapsBefore = [];
    private Vector2? _nearestHit;

    public PhysicsWorld()
    {
        // Nothing solid is thin or fast enough to be passed through in one step, and the search for it is costly.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = false;
        _world.ContactManager.BeginContact = Record;
        _keepNearestHit = (_, point, _, fraction) =>
        {
            _nearestHit = point.ToEngine();
            // Returning the fraction cuts the ray off at this hit, so a later report can only be
            // nearer and the last one stored is the nearest.
            return fraction;
        };
    }

    public static Vector2 Gravity => new(0, -9.81f);

    public void Add(RigidBody body)
    {
        _bodies.Add(body);
        _world.Add(body.Simulated);
    }

    public void Remove(RigidBody body)
    {
        // A body can only give up its fixtures while it is in the world.
        while (body.Simulated.FixtureList.Count > 0)
        {
            // Each pass removes the first fixture and clears it on its collider, so a collider
            // that stays listed gets a new one in the next step.
            RemoveFixture((Collider)body.Simulated.FixtureList[0].Tag);
        }

        _bodies.Remove(body);
        _world.Remove(body.Simulated);
    }

    public void Add(Collider collider) => _colliders.Add(collider);

    public void Remove(Collider collider)
    {
        _colliders.Remove(collider);
        RemoveFixture(collider);
        foreach (var pair in _overlaps)
        {
            if (pair.A == collider || pair.B == collider)
            {
                // Forgetting the pair lets a collider that is enabled again report the overlap
                // afresh. A HashSet in modern .NET allows removal while it is enumerated.
                _overlaps.Remove(pair);
            }
        }
    }

    public void Add(SpringJoint joint) => _newJoints.Add(joint);

    public void Step(float seconds)
    {
        if (_bodies.Count + _colliders.Count == 0)
        {
            return;
        }

        // Reading a collider's Body can add a RigidBody to its node, so this comes before the loop
        // over the bodies.
        CreateFixtures();
        foreach (var body in _bodies)
        {
            body.BeforeStep(seconds);
        }

        foreach (var joint in _newJoints)
        {
            if (joint.IsEnabledInHierarchy)
            {
                _world.Add(joint.Create());
            }
        }

        // A joint that was disabled before this step is dropped here too, not kept for a later
        // one.
        _newJoints.Clear();
        _world.Step(seconds);
        _bodies.ForEach(static body => body.AfterStep());
        FindOverlaps();
    }

    /// <summary>
    /// Callbacks run while _contacts is being enumerated, so none of them may lead to Step, which
    /// adds to the list.
    /// </summary>
    public void DeliverContacts()
    {
        foreach (var (a, b) in _contacts)
        {
            // Both sides hear of a contact that was still real when its turn came.
            if (a.IsEnabledInHierarchy && b.IsEnabledInHierarchy)
            {
                Deliver(a, b);
                Deliver(b, a);
            }
        }

        _contacts.Clear();
    }

    public void Overlap(Vector2 center, float radius, LayerMask layers, List<Collider> results)
    {
        results.Clear();
        foreach (var collider in _colliders)
        {
            // Bounds date from the last Measure, and the node may have moved since.
            collider.Measure();
            if (layers.Contains(collider.Node.Layer) && collider.Overlaps((center, Vector2.Zero, radius)))
            {
                results.Add(collider);
            }
        }
    }

    public Vector2? Raycast(Vector2 from, Vector2 to)
    {
        _nearestHit = null;
        _world.RayCast(_keepNearestHit, from.ToAether(), to.ToAether());
        return _nearestHit;
    }

    private static void RemoveFixture(Collider collider)
    {
        // Triggers, and solid colliders not yet stepped, have no fixture to remove.
        collider.Fixture?.Body.Remove(collider.Fixture);
        collider.Fixture = null;
    }

    private static void Deliver(Collider to, Collider other)
    {
        var components = to.Node.Components;
        // An index is used because a callback may add components to the node, which would break an
        // enumerator.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsEnabledInHierarchy)
            {
                Log.Guard(
                    (Component: components[i], Other: other, IsTrigger: to.IsTrigger || other.IsTrigger),
                    static contact => contact.Component.RunContact(contact.Other, contact.IsTrigger));
            }
        }
    }

    // Not before the first step, so that whoever spawned a node has had time to scale it.
    private void CreateFixtures()
    {
        foreach (var collider in _colliders)
        {
            if (collider is { IsTrigger: false, Fixture: null })
            {
                // The fixture is built once, so later scaling does not reach it. The library never
                // collides fixtures that share a negative group, hence the sign: group 3 becomes
                // -3, and 0 stays neutral.
                var fixture = collider.Fixture = collider.CreateFixture(collider.Body.Simulated, Vector2.Abs(collider.Node.WorldScale));
                (fixture.Tag, fixture.Friction, fixture.CollisionGroup) = (collider, collider.Friction, (short)-collider.Group);
            }
        }
    }

    private bool Record(Contact contact)
    {
        // The library calls this in the middle of its step, so the pair is only noted; returning
        // true lets the collision go ahead.
        _contacts.Add(((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag));
        return true;
    }

    private void FindOverlaps()
    {
        (_overlaps, _overlapsBefore) = (_overlapsBefore, _overlaps);
        // After the swap this set holds the pairs from two steps ago, and it must be emptied even
        // when no trigger is left.
        _overlaps.Clear();
        if (!_colliders.Exists(static collider => collider.IsTrigger))
        {
            return;
        }

        _colliders.ForEach(static collider => collider.Measure());
        for (var i = 0; i < _colliders.Count; i++)
        {
            for (var j = i + 1; j < _colliders.Count; j++)
            {
                var (a, b) = (_colliders[i], _colliders[j]);
                // Add notes every overlapping pair, but only one absent from the step before
                // becomes a contact: overlapping in steps 1 to 3 reports once, and parting in step
                // 4 and meeting in step 5 reports again.
                if ((a.IsTrigger || b.IsTrigger) && a.Touches.Contains(b.Node.Layer) && b.Touches.Contains(a.Node.Layer)
                    && a.Overlaps(b.Bounds) && _overlaps.Add((a, b)) && !_overlapsBefore.Contains((a, b)))
                {
                    _contacts.Add((a, b));
                }
            }
        }
    }
}
