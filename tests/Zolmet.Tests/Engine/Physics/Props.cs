/*
 * Builds the floor, walls and walkers that the physics tests share, and moves and compares them.
 * The builders go through Place, which makes one entity per component, so a test reaches the
 * entity through the component it gets back.
 */
namespace Zolmet.Tests.Engine.Physics;

/// <summary>The scenery and the actors of the physics and path tests.</summary>
internal static class Props
{
    public const float WalkerRadius = 0.3f;

    public static T Place<T>(T component, Vector3 position)
        where T : Component
    {
        // The name comes from the static type argument, and trigger tests compare it, as in
        // "+CapsuleCollider".
        var entity = Entity.Create(typeof(T).Name);
        entity.Position = position;
        return entity.Add(component);
    }

    public static BoxCollider Floor() => Place(new BoxCollider { Size = new(400, 1, 400) }, new(0, -0.5f, 0));

    /// <summary>
    /// Raised by half its height so that it stands on y = 0; x and z give its middle.
    /// </summary>
    public static BoxCollider Wall(float x, float z, float width, float depth, float height = 2) =>
        Place(new BoxCollider { Size = new(width, height, depth) }, new(x, height / 2, z));

    public static CharacterMover Walker(Vector3 position) =>
        Place(
            new CapsuleCollider
            {
                Radius = WalkerRadius,
                Height = 1,
                Center = new(0, 0.5f, 0),
            },
            position
        )
            .Entity.Add(new CharacterMover());

    public static void Walk(this CharacterMover mover, Vector3 velocity, int frames = 1, float seconds = 1 / 60f)
    {
        // The caller's Y is ignored: each frame carries over the mover's own fall speed and adds
        // gravity.
        for (var i = 0; i < frames; i++)
            mover.Move(velocity with { Y = mover.Velocity.Y } + PhysicsWorld.Gravity * seconds, seconds);
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");
}
