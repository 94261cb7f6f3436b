/*
 * Lets bodies fall under the runtime's physics and checks how far they get and which contacts they
 * hear.
 */
namespace Quillmoor.Tests.Engine;

public class PhysicsTests : EngineTest
{
    [Theory]
    [InlineData(1 / 25f)]
    [InlineData(1 / 200f)]
    public void A_fall_is_the_same_at_any_frame_rate(float frameTime)
    {
        var item = Show(new Node("item").With(new RigidBody { GravityScale = 0.5f }));

        Run(1, frameTime);
        Runtime.Frame(0.001f);

        // Half of full gravity over one second: ½ × 0.5 × 10 × 1² = 2.5, whether it took 25 frames
        // or 200.
        Assert.Equal(-2.5f, item.Position.Y, tolerance: 0.01f);
    }

    [Fact]
    public void An_object_switched_off_by_one_contact_hears_no_other_in_that_step()
    {
        // Both boxes stand in the same place, so the falling circle meets them in the same step.
        Show(new Node("left").With(new BoxCollider(1, 1)));
        Show(new Node("right").With(new BoxCollider(1, 1)));
        Show(new Node("item").At(0, 2).With(new RigidBody(), new CircleCollider(0.2f) { IsTrigger = true }).With(new Catch(), out var caught));

        Run(2);

        Assert.Equal(1, caught.Contacts);
    }

    private sealed class Catch : Component
    {
        public int Contacts { get; private set; }

        protected override void OnTriggerEnter(Collider other)
        {
            Contacts++;
            // Switching off inside the callback must silence the second contact, which is already
            // due.
            Node.SetActive(false);
        }
    }
}
