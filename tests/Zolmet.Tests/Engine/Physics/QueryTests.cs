/*
 * Checks the ray, sphere cast and overlap queries of PhysicsWorld, partly against hand-placed
 * walls and partly against random clutter. For the clutter the expected answers are worked out by
 * brute force from each collider's closest point, through Gap and Creep, so they do not rely on
 * the query code under test. Most tests here never step the engine, which means that queries must
 * reflect colliders as soon as they are made or changed.
 */
using static Zolmet.Tests.Engine.Physics.Props;

namespace Zolmet.Tests.Engine.Physics;

public sealed class QueryTests : EngineTests<HeadlessEngine>
{
    /// <summary>
    /// Tolerance in world units for the comparison with Creep. It has to stay well above the 1e-4
    /// at which Creep stops, or the bounds would reject correct casts.
    /// </summary>
    private const float Slack = 2e-3f;

    /// <summary>
    /// Larger than the 200 colliders of Clutter, so a full buffer never cuts off a result that the
    /// comparison expects.
    /// </summary>
    private readonly RayHit[] hits = new RayHit[256];
    private readonly Collider[] found = new Collider[256];

    [Theory]
    [InlineData(0f)]
    [InlineData(0.05f)]
    [InlineData(0.8f)]
    public void Casts_agree_with_creeping_up_on_every_collider(float radius)
    {
        var colliders = Clutter();
        var hitsSeen = 0;
        for (var cast = 0; cast < 150; cast++)
        {
            var (origin, direction, length) = (Somewhere(), (Somewhere() - Somewhere()).Normalized, Rand.Range(1f, 50));
            var count = PhysicsWorld.SphereCastAll(origin, radius, direction, hits, length, LayerMask.All);
            // Throws on a repeated key, so this also checks that a cast reports each collider no
            // more than once.
            var actual = hits[..count].ToDictionary(hit => hit.Collider);
            // Colliders already touched at the origin are left out, since a cast treats those by
            // rules of their own.
            foreach (var collider in colliders.Where(collider => Gap(collider, origin) > radius + Slack))
            {
                // A slightly fatter ball must arrive no later, and a slightly thinner one no earlier.
                var distance = actual.TryGetValue(collider, out var hit) ? hit.Distance : length;
                // A miss counts as the full length. Its lower bound is then 0, while the upper
                // bound demands that the thinner ball also gets to the end. A ray has no thinner
                // version, as the radius would turn negative, so its upper bound is just the
                // length and the loop below does that check.
                Assert.InRange(
                    distance,
                    hit.Collider is null ? 0 : Creep(collider, origin, direction, radius + Slack, length) - Slack,
                    radius > 0 ? Creep(collider, origin, direction, radius - Slack, length) + Slack : length
                );
                // Stepping 0.1 out along the normal must leave a gap of 0.1, which holds only if
                // the point lies on the surface and the normal is of unit length and points away
                // from it.
                if (hit.Collider is not null)
                    Assert.InRange(Gap(collider, hit.Point + hit.Normal * 0.1f), 0.1f - Slack, 0.1f + Slack);
                // Samples the ray every quarter unit up to the reported hit, or to the end on a
                // miss; a gap of zero there would mean that the ray had entered the collider
                // unnoticed.
                for (float along = 0; radius == 0 && along < distance - Slack; along += 0.25f)
                    Assert.True(Gap(collider, origin + direction * along) > 0);
            }

            Assert.Equal(hits[..count].OrderBy(hit => hit.Distance), hits[..count]);
            PhysicsWorld.SphereCast(origin, radius, direction, out var first, length, LayerMask.All);
            // On a miss the out value is expected to have a distance of 0.
            Assert.Equal(count > 0 ? hits[0].Distance : 0, first.Distance);
            hitsSeen += count;
        }
        // Keeps the test from passing on casts that hit nothing.
        Assert.True(hitsSeen > 100);
    }

    [Fact]
    public void An_overlap_keeps_the_nearest_colliders_that_fit_the_buffer()
    {
        var colliders = Clutter();
        for (var query = 0; query < 100; query++)
        {
            var (center, radius) = (Somewhere(), Rand.Range(0.5f, 9));
            // Distances are compared instead of colliders, so the expectation needs only the six
            // smallest gaps within the radius, in rising order.
            var expected = colliders.Select(collider => Gap(collider, center)).Where(gap => gap <= radius).Order();
            var count = PhysicsWorld.OverlapSphere(center, radius, found.AsSpan(0, 6), LayerMask.All);
            Assert.Equal(expected.Take(6), found[..count].Select(collider => Gap(collider, center)));
        }
    }

    [Fact]
    public void A_ray_skips_the_collider_it_starts_in_and_a_sphere_reports_it_at_the_zero_point()
    {
        var around = Wall(10, 0, 2, 2);
        var ahead = Wall(15, 0, 2, 2);
        // The origin is in the middle of the first wall, which spans x = 9 to 11. The second
        // wall's face at x = 14 gives the ray its distance of 4, while the sphere reports the
        // first wall at distance 0 with a normal opposite to its direction.
        var origin = new Vector3(10, 1, 0);

        Assert.True(PhysicsWorld.Raycast(origin, Vector3.Right, out var hit, float.PositiveInfinity, LayerMask.All));
        Assert.Equal(new RayHit(ahead, new(14, 1, 0), Vector3.Left, 4), hit);
        Assert.True(PhysicsWorld.SphereCast(origin, 0.1f, Vector3.Right, out hit, 9, LayerMask.All));
        Assert.Equal(new RayHit(around, Vector3.Zero, Vector3.Left, 0), hit);
    }

    [Fact]
    public void Queries_see_every_change_at_once()
    {
        var wall = Wall(5, 0, 1, 1);
        var parent = Entity.Create("Parent");
        wall.Entity.SetParent(parent);
        var mask = LayerMask.Of(Layers.Default);
        // Looks along y = 1 at the wall's face at x = 4.5. No engine step comes between a change
        // and this call, so the query itself must pick the change up.
        bool Sees() => PhysicsWorld.Raycast(Vector3.Up, Vector3.Right, out _, 9, mask, includeTriggers: false);

        // Each entry hides the wall in one way and undoes it again, so that the next starts from a
        // visible wall. Raising the centre by 5, for example, puts the wall at y = 5 to 7, above
        // the ray.
        Action<bool>[] hiders =
        [
            hide => parent.SetActive(!hide),
            hide => parent.Position = new(hide ? 1024 : 0, 0, 0),
            hide => wall.IsEnabled = !hide,
            hide => wall.IsTrigger = hide,
            hide => wall.Center = new(0, hide ? 5 : 0, 0),
            hide => wall.Entity.Layer = hide ? Layers.Of("Character") : Layers.Default,
        ];
        foreach (var hider in hiders)
        {
            hider(true);
            Assert.False(Sees());
            hider(false);
            Assert.True(Sees());
        }
    }

    [Fact]
    public void A_search_by_layer_finds_each_collider_among_others_in_its_square_as_they_change_and_leave()
    {
        var (character, scenery) = (Layers.Of("Character"), Layers.Default);
        var crate = Wall(1, 1, 0.5f, 0.5f);
        var guard = Wall(2, 2, 0.5f, 0.5f);
        guard.Entity.Layer = character;
        Collider[] found = new Collider[4];
        Collider[] Near(int layer) =>
            found[..PhysicsWorld.OverlapSphere(new(1.5f, 1, 1.5f), 2, found, LayerMask.Of(layer))];

        Assert.Equal([(Collider)guard], Near(character));
        Assert.Equal([(Collider)crate], Near(scenery));

        // The guard leaves while the crate stays, then the crate changes layer in place, and at
        // last the guard returns on the other layer. Each search must find just the one collider
        // that matches at that moment.
        guard.Entity.Position = new(60, 0, 60);
        Assert.Equal([(Collider)crate], Near(scenery));
        crate.Entity.Layer = character;
        Assert.Equal([(Collider)crate], Near(character));
        Assert.Empty(Near(scenery));

        guard.Entity.Position = new(2, 0, 2);
        guard.Entity.Layer = scenery;
        Assert.Equal([(Collider)guard], Near(scenery));
    }

    [Fact]
    public void Queries_and_walking_allocate_nothing()
    {
        Floor();
        Clutter();
        var walker = Walker(Vector3.Zero);
        // Both result buffers exist before the measurement, so the bytes counted come from the
        // queries and from 100 moves through the clutter.
        var bytes = Garbage.Of(() =>
        {
            PhysicsWorld.Raycast(Vector3.Up, Vector3.Right, out _, 50, LayerMask.All);
            PhysicsWorld.SphereCastAll(Vector3.Up, 0.5f, Vector3.Forward, hits, 50, LayerMask.All);
            PhysicsWorld.OverlapSphere(Vector3.Up, 15, found, LayerMask.All);
            walker.SetPosition(Vector3.Zero);
            walker.Walk(new(5, 0, 3), frames: 100);
        });
        Assert.Equal(0, bytes);
    }

    private static Vector3 Somewhere() => new(Rand.Range(-20f, 20), Rand.Range(-2f, 4), Rand.Range(-20f, 20));

    private static Vector3 AnySize() => new(Rand.Range(0.2f, 2), Rand.Range(0.2f, 2), Rand.Range(0.2f, 2));

    private static List<Collider> Clutter() => [.. Enumerable.Range(0, 200).Select(AnyCollider)];

    private static Collider AnyCollider(int index)
    {
        // Shape goes by index modulo 3 and rotation by modulo 2, so each shape occurs both turned
        // and unturned: index 0 is a turned box and index 3 an unturned one.
        Collider collider = (index % 3) switch
        {
            0 => new BoxCollider { Size = AnySize() * 2 },
            1 => new SphereCollider { Radius = Rand.Range(0.1f, 1) },
            _ => new CapsuleCollider { Radius = Rand.Range(0.1f, 0.6f), Height = Rand.Range(0.5f, 4) },
        };
        var entity = Place(collider, Somewhere()).Entity;
        entity.Rotation = index % 2 == 0 ? Quaternion.Euler(Somewhere() * 20) : Quaternion.Identity;
        entity.LocalScale = AnySize();
        return collider;
    }

    private static float Gap(Collider collider, Vector3 point) => Vector3.Distance(collider.ClosestPoint(point), point);

    /// <summary>Advances a ball by its distance from the collider, which can never overshoot, until it touches.</summary>
    private static float Creep(Collider collider, Vector3 origin, Vector3 direction, float radius, float length)
    {
        // With a surface 5 units straight ahead and a radius of 1, the first step is 4 and the
        // ball then touches. A ball that touches nothing runs on to the length, and the final Min
        // trims its last step.
        float done = 0;
        while (done < length && Gap(collider, origin + direction * done) - radius is > 1e-4f and var gap)
            done += gap;
        return MathF.Min(done, length);
    }
}
