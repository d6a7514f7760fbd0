/*
 * Checks which overlaps a trigger reports to its listeners, and when. Tests place a trigger zone
 * at the origin, move or switch off a walker, and step the engine so that the overlaps are worked
 * out anew. An Ear on the trigger's entity writes down each entry and exit by entity name, and the
 * whole list is compared, so order and unwanted extra events count too.
 */
using static Zolmet.Tests.Engine.Physics.Props;

namespace Zolmet.Tests.Engine.Physics;

public sealed class TriggerTests : EngineTests<HeadlessEngine>
{
    [Fact]
    public void A_trigger_notices_characters_and_other_triggers_but_not_scenery_or_its_own_body()
    {
        Floor();
        var zone = Place(new BoxCollider { Size = new(2), IsTrigger = true }, Vector3.Zero);
        // The listener is disabled on purpose: the zone's events are expected to reach it all the
        // same.
        var heard = zone.Entity.Add(new Ear { IsEnabled = false }).Heard;
        var walker = Walker(new(5, 0, 0)).Entity;
        var probe = walker.Child("Probe").Add(new BoxCollider { Size = new(4), IsTrigger = true }).Entity;
        probe.LocalRotation = Quaternion.Yaw(45);
        var heardByProbe = probe.Add(new Ear()).Heard;

        // The zone ends at x = 1. The probe, turned by 45 degrees, reaches 2.83 along the axes but
        // only 2 along the diagonal, so it misses at (2.8, 2.8) and enters at 3.7 - 2.83 = 0.87.
        // The capsule of radius 0.3 enters at 1.2 and leaves at 1.4.
        foreach (var (x, z) in new[] { (2.8f, 2.8f), (3.7f, 0), (1.2f, 0), (1.1f, 0), (1.4f, 0), (9, 0) })
        {
            walker.Position = new(x, 0, z);
            engine.Step(3);
        }

        Assert.Equal(["+Probe", "+CapsuleCollider", "-CapsuleCollider", "-Probe"], heard);
        Assert.Equal(["+BoxCollider", "-BoxCollider"], heardByProbe);
    }

    [Fact]
    public void Deactivation_ends_an_overlap_at_the_next_step_and_destruction_ends_it_silently()
    {
        var heard = Place(new SphereCollider { IsTrigger = true }, Vector3.Zero).Entity.Add(new Ear()).Heard;
        var walker = Walker(Vector3.Zero).Entity;
        engine.Step(3);

        walker.SetActive(false);
        // Still only the entry: the exit waits for the next step.
        Assert.Single(heard);
        engine.Step(3);
        walker.SetActive(true);
        engine.Step(3);
        walker.DestroyNow();
        engine.Step(3);

        Assert.Equal(["+CapsuleCollider", "-CapsuleCollider", "+CapsuleCollider"], heard);
    }

    [Fact]
    public void A_trigger_on_a_secluded_layer_meets_only_colliders_of_its_own_layer()
    {
        var secluded = Layers.Of("Secluded");
        PhysicsWorld.SecludedLayers = LayerMask.Of(secluded);
        Floor();
        var zone = Place(new BoxCollider { Size = new(2), IsTrigger = true }, Vector3.Zero);
        zone.Entity.Layer = secluded;
        var heard = zone.Entity.Add(new Ear()).Heard;
        var walker = Walker(new(5, 0, 0)).Entity;
        walker.Child("Probe").Add(new SphereCollider { IsTrigger = true }).Entity.Layer = secluded;
        // The sensor and the walker's capsule enter the zone as well, but on another layer, so
        // neither may be heard.
        walker.Child("Sensor").Add(new SphereCollider { IsTrigger = true });

        foreach (var x in (float[])[0, 9])
        {
            walker.Position = new(x, 0, 0);
            engine.Step(3);
        }

        Assert.Equal(["+Probe", "-Probe"], heard);
    }

    private sealed class Ear : Component, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add("+" + other.Entity.Name);

        public void OnTriggerExit(Collider other) => Heard.Add("-" + other.Entity.Name);
    }
}
