/*
 * Checks which points a fog counts as visible from a viewer at the origin, and what a hider is
 * told as it moves. The constructor builds the scene anew for each test case, with blocks that
 * differ in layer and height. One test queries the fog directly; the other steps the engine after
 * each move and reads what the listener recorded.
 */
namespace Zolmet.Tests.Engine.Rendering;

public sealed class FogOfWarTests : EngineTests<HeadlessEngine>
{
    private readonly FogOfWar fog;

    public FogOfWarTests()
    {
        fog = Entity.Create("Fog").Add(new FogOfWar { Occluders = LayerMask.Of("Wall") });
        Entity
            .Create("Eye")
            .Add(
                new FogRevealer
                {
                    Range = 20,
                    Angle = 120,
                    NearRange = 3,
                }
            );
        AddBlock("Wall", new(0, 0, 5), height: 4);
        AddBlock("Wall", new(4, 0, 4), height: 1);
        AddBlock("Fence", new(-4, 0, 4), height: 4);
    }

    /// <summary>
    /// The cone spans 60° to either side, so (8, 1) at about 83° is lost, and (15, 15) is 21.2
    /// away, past the range of 20. The low wall and the fence, whose layer is no occluder, leave
    /// (8, 8) and (-8, 8) in sight.
    /// </summary>
    [Theory]
    [InlineData(0, 4, true)]
    [InlineData(0, 8, false)]
    [InlineData(8, 8, true)]
    [InlineData(-8, 8, true)]
    [InlineData(15, 15, false)]
    [InlineData(8, 1, false)]
    [InlineData(0, -2, true)]
    [InlineData(0, -4, false)]
    public void Sight_is_a_cone_and_a_circle_cut_by_tall_occluders(float x, float z, bool isVisible) =>
        Assert.Equal(isVisible, fog.IsVisible(new Vector3(x, 0, z)));

    [Fact]
    public void A_hider_hears_each_change_once_and_nothing_while_the_fog_is_off()
    {
        var hider = Entity.Create("Enemy").Add(new Listener());
        // The moves from 8 to 9 and from 4 to 3 change nothing, so they must add no entry.
        foreach (var z in new[] { 8, 9, 4, 3, 8 })
        {
            hider.Entity.Position = new Vector3(0, 0, z);
            engine.Step();
        }
        // The origin would be in plain sight, so a "revealed" here would mean the disabled fog
        // still reports.
        fog.Entity.SetActive(false);
        hider.Entity.Position = Vector3.Zero;
        engine.Step();

        Assert.Equal(["hidden", "revealed", "hidden"], hider.Heard);
    }

    private static void AddBlock(string layer, Vector3 position, float height)
    {
        var block = Entity.Create(layer);
        (block.Layer, block.Position) = (Layers.Of(layer), position);
        block.Add(new BoxCollider { Size = new(1, height, 1) });
    }

    private sealed class Listener : FogHider
    {
        public List<string> Heard { get; } = [];

        protected override void OnReveal() => Heard.Add("revealed");

        protected override void OnHide() => Heard.Add("hidden");
    }
}
