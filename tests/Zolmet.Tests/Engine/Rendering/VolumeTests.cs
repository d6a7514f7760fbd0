/*
 * Checks how volumes combine their effects into the shared state that VolumeStack returns. Each
 * test makes its own engine and camera, adds volumes carrying an Arm effect, and steps the engine
 * before reading, because the blend is worked out during a step. Arm supplies two parameters with
 * defaults of 45 and 55 and records the blended distance it saw.
 */
namespace Zolmet.Tests.Engine.Rendering;

public sealed class VolumeTests
{
    [Fact]
    public void Volumes_blend_only_what_they_set_by_priority_and_weight_and_leave_defaults_behind()
    {
        using var engine = new HeadlessEngine();
        var world = Entity.Create("World");
        world.Add(new Camera());
        // The parameter has a minimum of 2, so -5 counts as 2 in the blend.
        var zoom = new Arm { Distance = { Value = -5 } };
        // Added first but with the higher priority, so the result shows that priority, not the
        // order of adding, decides who blends last.
        var late = world.Add(
            new Volume
            {
                Profile = new(zoom),
                Priority = 1,
                Weight = 0.5f,
            }
        );
        var early = world.Add(
            new Volume { Profile = new(new Arm { Distance = { Value = 20 }, Pitch = { Value = 70 } }) }
        );

        // Distance goes from 45 to 20 at full weight, then halfway to 2, which is 11. Pitch stays
        // at 70 because the later volume does not set it.
        Assert.Equal((11, 70), Blended());
        Assert.Equal(11, zoom.Published);

        zoom.IsOn = false;
        Assert.Equal((20, 70), Blended());

        // With no volume left, the values must return to the defaults instead of keeping the last
        // blend.
        late.IsEnabled = early.IsEnabled = false;
        Assert.Equal((45, 55), Blended());

        (float, float) Blended()
        {
            engine.Step();
            return (VolumeStack.Get<Arm>().Distance, VolumeStack.Get<Arm>().Pitch);
        }
    }

    /// <summary>
    /// The box reaches 2 from its centre. At x = 3 the anchor is 1 outside, so the weight is 1 -
    /// 1/4 and the distance 45 - 0.75 · 40 = 15; at x = 7 it is 5 outside, past the fade of 4. The
    /// camera itself stays at the origin, inside the box, so using its position would give 5 in all
    /// cases.
    /// </summary>
    [Theory]
    [InlineData(1, 5)]
    [InlineData(3, 15)]
    [InlineData(7, 45)]
    public void A_local_volume_fades_with_the_anchors_distance_from_its_box(float x, float distance)
    {
        using var engine = new HeadlessEngine();
        var anchor = Entity.Create("Anchor");
        anchor.Position = new Vector3(x, 0, 0);
        Entity.Create("Camera").Add(new Camera { VolumeAnchor = anchor });
        var close = new VolumeProfile(new Arm { Distance = { Value = 5 } });
        Entity
            .Create("Room")
            .Add(
                new Volume
                {
                    Profile = close,
                    Size = new(4),
                    BlendDistance = 4,
                }
            );

        engine.Step();

        Assert.Equal(distance, VolumeStack.Get<Arm>().Distance.Value);
    }

    private sealed class Arm : VolumeEffect
    {
        public readonly VolumeParameter<float> Distance = new(45, min: 2);
        public readonly VolumeParameter<float> Pitch = new(55);

        public float Published { get; private set; }

        /// <summary>
        /// The base call must come first: it writes this effect into the state, and Published then
        /// reads the result.
        /// </summary>
        public override void BlendInto(VolumeEffect state, float weight)
        {
            base.BlendInto(state, weight);
            Published = ((Arm)state).Distance;
        }
    }
}
