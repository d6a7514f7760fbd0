/*
 * Exercises moving bodies against static scenery: characters driven by direct moves, and thrown
 * balls and pickups driven by engine steps. The constructor lays a floor with its top at y = 0,
 * and each test then adds walls and actors through the helpers of Props. Walkers advance only when
 * a test calls Walk or Move, whereas rigid bodies advance only inside engine.Step or StepSeconds,
 * so a test that mixes the two must interleave them.
 */
using static Zolmet.Tests.Engine.Physics.Props;

namespace Zolmet.Tests.Engine.Physics;

public sealed class BodyTests : EngineTests<HeadlessEngine>
{
    public BodyTests() => Floor();

    [Fact]
    public void A_character_lands_slides_along_a_wall_and_stops_in_the_corner()
    {
        // The walls' near faces lie at x = 2 and z = 10. Two seconds at 3 units a second would
        // reach x = 6, but the hull stops at 2 - 0.3 = 1.7 while z still runs freely to 6.
        Wall(2.5f, 0, 1, 40);
        Wall(0, 10.5f, 40, 1);
        var walker = Walker(new(0, 0.5f, 0));

        walker.Walk(new(3, 0, 3), frames: 120);
        AssertNear(new(2 - WalkerRadius, 0, 6), walker.Entity.Position);
        AssertNear(new(0, 0, 3), walker.Velocity);
        Assert.True(walker.IsGrounded);

        walker.Walk(new(3, 0, 3), frames: 120);
        AssertNear(new(2 - WalkerRadius, 0, 10 - WalkerRadius), walker.Entity.Position);
    }

    [Fact]
    public void A_character_steps_over_a_kerb_and_holds_the_ground_unless_released()
    {
        // The kerb spans x = 1 to 3 with its top at 0.15. The first walk ends on its middle at x =
        // 2, and 32 more frames add about 1.07, just past the far edge.
        Wall(2, 0, 2, 9, height: 0.15f);
        var walker = Walker(Vector3.Zero);

        walker.Walk(new(2, 0, 0), frames: 60);
        AssertNear(new(2, 0.15f, 0), walker.Entity.Position);
        walker.Walk(new(2, 0, 0), frames: 32);
        // One unit a second for 0.1 seconds would lift the walker by 0.1, yet the ground
        // constraint pulls it back to 0. Only after the pause does the same move keep its height.
        walker.Move(Vector3.Up, 0.1f);
        Assert.Equal(0, walker.Entity.Position.Y, 0.001);

        walker.PauseGroundConstraint(0.2f);
        walker.Move(Vector3.Up, 0.1f);
        Assert.Equal(0.1, walker.Entity.Position.Y, 0.001);
    }

    [Fact]
    public void Neither_a_dash_in_a_slow_frame_nor_a_crowd_gets_a_character_through_a_thin_wall()
    {
        // Each move covers 30 * 0.3 = 9 units, far more than the wall's 0.02, so checking only the
        // end position would miss the wall. Twelve walkers starting in one spot also push against
        // each other.
        Wall(2, 0, 0.02f, 400);
        var crowd = Enumerable.Range(0, 12).Select(_ => Walker(Vector3.Zero)).ToList();
        for (var frame = 0; frame < 20; frame++)
            crowd.ForEach(walker => walker.Walk(new(30, 0, 0), seconds: 0.3f));
        Assert.All(crowd, walker => Assert.InRange(walker.Entity.Position.X, -9, 2 - WalkerRadius));
    }

    [Fact]
    public void Characters_block_each_other_by_their_hulls_unless_the_pair_is_ignored()
    {
        var (walker, other) = (Walker(Vector3.Zero), Walker(new(3, 0, 0)));
        // This solid sphere would stop the walker at 3 - 2 - 0.3 = 0.7 if it counted. The expected
        // 2.4 shows that only the two capsules meet.
        other.Entity.Child("Hit box").Add(new SphereCollider { Radius = 2 });
        walker.Walk(new(4, 0, 0), frames: 60);
        AssertNear(new(3 - 2 * WalkerRadius, 0, 0), walker.Entity.Position);

        PhysicsWorld.IgnoreCollision(walker.Entity.Require<Collider>(), other.Entity.Require<Collider>());
        walker.Walk(new(4, 0, 0), frames: 60);
        Assert.True(walker.Entity.Position.X > 6);
    }

    [Fact]
    public void A_thrown_ball_flies_its_arc_bounces_rests_and_can_be_kicked()
    {
        // It starts at resting height, so with gravity at 9.81 the upward 9.81 / 2 brings it down
        // after one second, 3 units along x.
        var ball = Ball(new(0, 0.2f, 0), new(3, 9.81f / 2, 0));
        var contacts = ball.Entity.Add(new Feeler()).Contacts;

        engine.StepSeconds(8);
        AssertNear(new(3, 0, 0), contacts[0].Point, tolerance: 0.15f);
        AssertNear(Vector3.Up, contacts[0].Normal);
        Assert.InRange(contacts.Count, 2, 5);
        Assert.Equal(Vector3.Zero, ball.Velocity);
        var rest = ball.Entity.Position;
        Assert.Equal(0.2, rest.Y, 0.01);

        var walker = Walker(rest.Flat + Vector3.Back);
        // Stepping in the loop header lets the ball react after each single-frame walk. The walker
        // covers 2 units from one unit back, so it would pass a ball that stayed put.
        for (var frame = 0; frame < 40; frame++, engine.Step())
            walker.Walk(new(0, 0, 3));
        Assert.True(ball.Entity.Position.Z > walker.Entity.Position.Z);
    }

    [Fact]
    public void A_fast_ball_rebounds_from_a_thin_wall_and_a_kinematic_one_hangs_still()
    {
        Wall(5, 0, 0.02f, 9);
        // At 900 units a second the ball covers 15 units in a sixtieth of a second, so it must be
        // swept against the wall rather than tested where it ends.
        var fast = Ball(Vector3.Up, new(900, 0, 0));
        var held = Ball(new(0, 3, 3), Vector3.Right);
        held.IsKinematic = true;

        engine.Step(10);

        Assert.True(fast.Entity.Position.X < 5 && fast.Velocity.X < 0);
        Assert.Equal(new Vector3(0, 3, 3), held.Entity.Position);
    }

    [Fact]
    public void A_body_with_only_a_trigger_drops_through_its_thrower_onto_the_ground()
    {
        Walker(Vector3.Zero);
        var pickup = Place(new SphereCollider { IsTrigger = true }, Vector3.Zero).Entity;
        pickup.Add(new RigidBody { FreezeRotation = true, Velocity = new(0, 2.5f, 0) });

        engine.StepSeconds(0.2f);
        Assert.True(pickup.Position.Y > 0.2f);
        engine.StepSeconds(3);
        // The body comes to rest with its origin on the floor, not raised by the sphere's radius,
        // because a trigger gives no support.
        AssertNear(Vector3.Zero, pickup.Position);
    }

    private static RigidBody Ball(Vector3 position, Vector3 velocity) =>
        Place(new SphereCollider { Radius = 0.2f }, position).Entity.Add(new RigidBody { Velocity = velocity });

    private sealed class Feeler : Component, IContactListener
    {
        public List<Contact> Contacts { get; } = [];

        public void OnContactEnter(Contact contact) => Contacts.Add(contact);
    }
}
