/*
 * Checks what RenderWorld puts into a DrawList for a frame: which meshes are shown, which cast
 * shadows, and how they are batched and merged. The constructor sets up a world with a camera
 * looking down from a height of 45 and a slanting sun. Tests add renderers or scenery, call
 * Compose, which steps the engine and then fills the shared list, and count batches or triangles
 * in its passes. Because merging changes meshes and batches, cubes are counted by the direction
 * their triangles face rather than by instance.
 */
namespace Zolmet.Tests.Engine.Rendering;

public sealed class DrawListTests : EngineTests<HeadlessEngine>
{
    private readonly DrawList list = new();
    private readonly Entity world;
    private readonly Camera camera;

    public DrawListTests()
    {
        world = Entity.Create("World");
        camera = world.Child("Camera").Add(new Camera { FieldOfView = 20 });
        (camera.Entity.Position, camera.Entity.Rotation) = (new Vector3(0, 45, 0), Quaternion.Euler(90, 0, 0));
        // At 45 degrees a shadow shifts sideways along x by as much as its caster is above the
        // ground; the tests of casting depend on this.
        world.Child("Sun").Add(new SunLight()).Entity.Rotation = Quaternion.Euler(45, 90, 0);
    }

    [Fact]
    public void Renderers_show_and_cast_by_place_layer_and_shadow_mode()
    {
        var cube = world.AddModel(Mesh.Cube);
        Assert.Equal((1, 1), CubesShownAndCasting());

        cube.Shadows = ShadowMode.ShadowsOnly;
        Assert.Equal((0, 1), CubesShownAndCasting());

        cube.Shadows = ShadowMode.On;
        // Beside the view, the sun throws the cube's shadow into it from one side and away from it from the other.
        cube.Entity.Position = new Vector3(-20, 8, 0);
        Assert.Equal((0, 1), CubesShownAndCasting());
        cube.Entity.Position = new Vector3(16, 2, 0);
        Assert.Equal((0, 0), CubesShownAndCasting());

        cube.Entity.Position = new Vector3(0, 0, 60);
        Assert.Equal((0, 0), CubesShownAndCasting());

        cube.Entity.Position = Vector3.Zero;
        cube.Entity.Layer = Layers.Of("Hidden");
        // A layer that the camera leaves out loses its shadow along with its picture.
        camera.CullingMask = ~LayerMask.Of("Hidden");
        Assert.Equal((0, 0), CubesShownAndCasting());
    }

    [Fact]
    public void Scenery_near_the_view_is_merged_before_it_comes_into_view_and_far_scenery_waits_until_the_view_nears()
    {
        // Out of view beside it, and far off across the map.
        world.AddScenery(Mesh.Cube, new Vector3(30, 0, 0));
        world.AddScenery(Mesh.Cube, new Vector3(300, 0, 0));
        engine.Step();
        // The one still waiting is the cube at x = 300.
        Assert.Equal(1, RenderWorld.SceneryAwaitingMerge);

        // A mesh that joins merged scenery has it merged again ahead of time.
        world.AddScenery(Mesh.Cube, new Vector3(31, 0, 1));
        engine.Step();
        Assert.Equal(1, RenderWorld.SceneryAwaitingMerge);

        // Both nearby cubes must show once the camera is above them, including the one that joined
        // later.
        camera.Entity.Position = new Vector3(30, 45, 0);
        Assert.Equal((2, 2), CubesShownAndCasting());
        camera.Entity.Position = new Vector3(290, 45, 0);
        engine.Step();
        Assert.Equal(0, RenderWorld.SceneryAwaitingMerge);
    }

    [Fact]
    public void Each_quality_level_above_the_lowest_casts_finer_shadows_over_the_same_ground()
    {
        world.AddModel(Mesh.Cube);
        var texelWidths = new List<float>();
        for (var level = 0; level <= Display.HighestQualityLevel; level++)
        {
            Display.QualityLevel = level;
            // The lowest level still shows the cube but casts nothing, so it adds no texel width
            // and index 0 of the list belongs to level 1.
            Assert.Equal((1, level > 0 ? 1 : 0), CubesShownAndCasting());
            Assert.Equal(level > 0, list.Daylight.CastsShadows);
            if (level > 0)
                texelWidths.Add(2 / list.ShadowView.Projection.M11 / list.ShadowTexels);
            if (level == 1)
                Assert.Equal(DrawList.FewestShadowTexels, list.ShadowTexels);
        }
        Assert.True(texelWidths[1] < texelWidths[0] && texelWidths[2] < texelWidths[1], string.Join(", ", texelWidths));
    }

    [Fact]
    public void Copies_of_a_mesh_share_a_batch_but_keep_their_own_tint_and_flash()
    {
        world.AddModel(Mesh.Cube).Tint = Color.Red;
        world.AddModel(Mesh.Cube).Values.Set(ShaderValues.Hurt, 0.5f);
        Compose();

        var instances = Assert.Single(list.Opaque.Batches.ToArray()).Instances.ToArray();
        // Tint and the Hurt value travel with each instance, the latter in Detail.X, which is why
        // they need no batch of their own.
        Assert.Equal([(Color.Red, 0f), (Color.White, 0.5f)], instances.Select(each => (each.Tint, each.Detail.X)));
    }

    [Fact]
    public void Changing_a_renderers_own_material_leaves_the_shared_one_alone()
    {
        var shared = new Material(Shader.Unlit) { Tint = Color.Red };
        var ring = world.Add(new GroundShape { Material = shared });

        ring.OwnMaterial.Values.Set("_Progress", 0.5f);

        Assert.False(shared.Values.Has("_Progress"));
        // Reading OwnMaterial again must give the same private copy, with the value just set and
        // the red tint it took over from the shared material.
        Assert.Equal((0.5f, Color.Red), (ring.OwnMaterial.Values.GetFloat("_Progress"), ring.Tint));
    }

    [Fact]
    public void Merged_scenery_still_follows_swaps_moves_and_removal()
    {
        // The four cubes at x = 1 to 4 merge into one batch, and the fifth is far out of view.
        var props = Enumerable.Range(0, 4).Select(i => world.AddScenery(Mesh.Cube, new(1 + i, 1, 1))).ToList();
        var distant = world.AddScenery(Mesh.Cube, new(90, 1, 0));
        Assert.Equal((4, 4), CubesShownAndCasting());
        Assert.Equal(1, list.Opaque.Batches.Length);

        // Each change touches scenery that is already merged. Afterwards the first, the fourth and
        // the distant cube are shown, making 3, and the second adds only its shadow, making 4
        // casters. The third has been moved and switched off, so it counts in neither.
        props[0].Material = Material.Lit.Copy(Shader.Masked);
        props[1].Shadows = ShadowMode.ShadowsOnly;
        props[2].Entity.Position = new Vector3(-90, 1, 0);
        props[2].Entity.SetActive(false);
        distant.Entity.Position = Vector3.One;

        Assert.Equal((3, 4), CubesShownAndCasting());
        Assert.Contains(list.Opaque.Batches.ToArray(), batch => batch.Material.Shader == Shader.Masked);
    }

    [Fact]
    public void A_full_map_draws_only_what_is_near_in_few_calls_and_without_allocating()
    {
        var ground = MeshBuilder.Model("Ground", m => m.Ground(200, 200, 2, (_, _) => Color.Green));
        world.AddScenery(ground);
        world.Add(new GrassField { Size = new(200), ColorAt = (_, _) => Color.Green });
        world.Add(new FogOfWar());
        world.Add(new FogRevealer());
        world.Add(new Volume { Profile = new(new Bloom { Intensity = { Value = 1 } }) });
        for (var i = 0; i < 5000; i++)
            world.AddScenery(Mesh.Cube, new(Noise.Hash(i, 0) * 200 - 100, 1, Noise.Hash(i, 1) * 200 - 100));
        for (var i = 0; i < 40; i++)
            world.AddModel(Mesh.Ball, new(i - 20, 1, 0)).Entity.Add(new PointLight());

        // The scenery near the view is merged over the first frames.
        for (var frame = 0; frame == 0 || RenderWorld.IsMergingAhead; frame++)
            engine.Step();
        Assert.Equal(0, Garbage.Of(() => Compose()));
        Assert.InRange(list.BatchCount, 10, 100);
        // Drawing the 5000 cubes whole would take 60,000 triangles, so this limit holds only if
        // distant ones are left out.
        Assert.InRange(Triangles(list.Opaque), 1000, ground.TriangleCount + 5000);
        // Forty lights were added, and the list must be filled to its limit and not beyond.
        Assert.Equal(DrawList.MostLights, list.Lights.Length);
    }

    [Fact]
    public void Scenery_far_and_near_shows_exactly_where_it_is_in_view()
    {
        // One cube in the middle of each square, so that a square shows just when its cube is in view.
        var cubes = new List<Bounds>();
        for (var column = -20; column < 20; column++)
        {
            for (var row = -20; row < 20; row++)
            {
                var center = new Vector3(column * 7 + 3.5f, 1, row * 7 + 3.5f);
                world.AddScenery(Mesh.Cube, center);
                cubes.Add(Bounds.Around(center, Vector3.One));
            }
        }
        // The camera jumps between distant places with a single Compose at each, so scenery must
        // be right in the first frame there, whether or not it was merged ahead. The last place
        // looks at a corner of the field.
        foreach (var place in (Vector3[])[new(0, 45, 0), new(-90, 30, -60), new(75, 60, 120), new(-140, 45, 140)])
        {
            camera.Entity.Position = place;
            Compose();
            Assert.Equal(cubes.Count(cube => list.View.Sees(cube)), Facing(list.Opaque, Vector3.Up) / 2);
        }
    }

    [Fact]
    public void A_wide_floor_is_cut_along_the_squares_whole_and_facing_up()
    {
        var floor = MeshBuilder.Model("Floor", m => m.Plane(30, 20, Color.Gray));
        // Turned and shifted so that the square borders cut across the triangles at a slant.
        var pose = Matrix4x4.CreateRotationY(0.5f) * Matrix4x4.CreateTranslation(3, 0, -2);

        var pieces = floor.Split(pose, 7).ToList();

        var area = 0f;
        foreach (var piece in pieces)
        {
            // Pieces keep the mesh's own coordinates, so they are posed here before being compared
            // with world squares.
            var world = piece.Vertices.ToArray().Select(vertex => Vector3.Transform(vertex.Position, pose)).ToArray();
            var (low, high) = (world.Aggregate(Vector3.Min), world.Aggregate(Vector3.Max));
            // The square is found from the piece's middle, as (low + high) / 14 is the middle
            // divided by 7. A piece from 7.5 to 13 has its middle at 10.25 and so belongs to the
            // square starting at 7. Using an edge could pick the neighbouring square through
            // rounding.
            var (left, near) = (MathF.Floor((low.X + high.X) / 14) * 7, MathF.Floor((low.Z + high.Z) / 14) * 7);
            Assert.True(low.X > left - 1e-3f && high.X < left + 7 + 1e-3f, "A piece reaches across squares.");
            Assert.True(low.Z > near - 1e-3f && high.Z < near + 7 + 1e-3f, "A piece reaches across squares.");
            for (var i = 0; i < piece.Indices.Length; i += 3)
            {
                var (a, b, c) = (world[piece.Indices[i]], world[piece.Indices[i + 1]], world[piece.Indices[i + 2]]);
                // The cross product points out of the face and is twice the triangle's area long,
                // so it serves both the facing check and the sum.
                var facing = Vector3.Cross(b - a, c - a);
                Assert.True(facing.Y >= 0, "A cut piece faces down.");
                area += facing.Length() / 2;
            }
        }
        // The plane measures 30 by 20, so a total of 600 shows that cutting neither lost nor
        // doubled any area.
        Assert.InRange(area, 599.9f, 600.1f);
    }

    [Fact]
    public void Merged_scenery_is_drawn_from_its_highest_triangles_down()
    {
        var floor = MeshBuilder.Model(
            "Floor",
            m =>
            {
                // The lower plane is built first, so the merge has to reorder the triangles to
                // pass. Each triangle is level, so sorting the corner heights cannot tear one
                // apart.
                m.Plane(2, 2, Color.Gray);
                m.Plane(1, 1, Color.White).At(0, 0.1f, 0);
            }
        );
        world.AddScenery(floor);
        Compose();

        var mesh = Assert.Single(list.Opaque.Batches.ToArray()).Mesh;
        var heights = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position.Y).ToArray();
        Assert.Equal(heights.OrderDescending(), heights);
    }

    [Fact]
    public void Merged_scenery_leaves_out_undersides_that_cannot_show_or_shade()
    {
        // This cube's underside lies on y = 0, while the next one's is at 1.5 and can be seen from
        // below.
        world.AddScenery(Mesh.Cube, new(0, 0.5f, 0));
        world.AddScenery(Mesh.Cube, new(3, 2, 0));
        world.AddModel(Mesh.Cube, new(-3, 0.5f, 0));
        Compose();

        // Only the raised cube's underside can be seen, from beneath it; the loose cube is drawn whole.
        Assert.Equal((3, 3), CubesShownAndCasting());
        // The opaque pass keeps the undersides of the raised and the loose cube; the casters keep
        // only the loose one's.
        Assert.Equal((2, 1), (Facing(list.Opaque, Vector3.Down) / 2, Facing(list.Casters, Vector3.Down) / 2));
        // Three cubes, each with two sides along x of two triangles, give 12: the merge must not
        // drop the sides.
        Assert.Equal(4 * 3, Facing(list.Casters, Vector3.Right) + Facing(list.Casters, Vector3.Left));

        // A sun near the horizon would light an underside that is not quite level, so it then casts from whole meshes.
        Lighting.Sun!.Entity.Rotation = Quaternion.Euler(2, 90, 0);
        Compose();
        // The raised cube's underside now joins the loose cube's.
        Assert.Equal(2, Facing(list.Casters, Vector3.Down) / 2);
    }

    [Fact]
    public void Grass_keeps_off_bare_ground_and_obeys_its_switch()
    {
        world.Add(
            new GrassField
            {
                Size = new(16),
                ColorAt = (_, _) => Color.Green,
                DensityAt = (x, _) => x > 0 ? 1 : 0,
            }
        );
        Compose();
        Assert.NotEqual(0, Triangles(list.Opaque));
        // The bare half is x <= 0; half a unit is allowed for grass reaching over the border.
        Assert.All(list.Opaque.Batches.ToArray(), batch => Assert.True(batch.Mesh.Bounds.Min.X > -0.5f));

        RenderOptions.Current.Find(RenderFeature.Grass)!.IsOn = false;
        Compose();
        Assert.Equal(0, Triangles(list.Opaque));
    }

    [Fact]
    public void Particles_and_trails_die_away_and_sketches_last_one_frame()
    {
        var emitter = world.Add(
            new ParticleEmitter
            {
                Burst = 5,
                Rate = 20,
                Lifetime = (2, 2),
            }
        );
        var bullet = world.Child("Bullet").Add(new TrailRenderer()).Entity;
        // About one second passes: the burst of 5 plus 20 a second gives 25 particles, none yet at
        // its lifetime of 2 seconds.
        for (var frame = 0; frame < 61; frame++)
        {
            bullet.Position += new Vector3(0.1f, 0, 0);
            engine.Step();
        }
        Sketch.Dot(Vector3.One, 1, Color.Red);
        // Composed directly because the Compose helper steps the engine first, and the dot would
        // be gone by then. The three blended batches are the particles, the trail and the dot.
        RenderWorld.Compose(camera, 1280, 720, list);
        Assert.Equal((25, 3), (emitter.Count, list.Blended.Batches.Length));

        emitter.IsEmitting = false;
        // Just longer than a particle lives, and the bullet stands still meanwhile, so its trail
        // can run out too.
        engine.StepSeconds(2.1f);
        Compose();
        Assert.Equal(0, list.Blended.Batches.Length);
    }

    [Fact]
    public void Rings_share_a_draw_call_whether_hurt_or_tinted_unless_a_value_of_their_own_reaches_the_shader()
    {
        var material = new Material(new Shader("Ring", Blending.Alpha));
        var rings = Enumerable
            .Range(0, 4)
            .Select(at =>
                world.Child($"Ring{at}", new Vector3(at * 2 - 3, 0, 0)).Add(new GroundShape { Material = material })
            )
            .ToList();
        // Hurt, at any value, and tint are carried per instance, so the four rings stay in one
        // batch.
        rings[1].Values.Set(ShaderValues.Hurt, 0.5f);
        rings[2].Tint = Color.Red;
        rings[3].Values.Set(ShaderValues.Hurt, 0f);
        Compose();
        var batch = Assert.Single(list.Blended.Batches.ToArray());
        Assert.Equal(4, batch.Instances.Length);
        Assert.Contains(batch.Instances.ToArray(), instance => instance.Tint == Color.Red);

        // This value has to be handed to the shader for a whole draw call, so the ring that owns
        // it gets a batch to itself.
        rings[1].Values.Set("_Direction", Vector3.Right);
        Compose();
        // Sorted by size so that the order of the batches does not matter.
        Assert.Equal([3, 1], list.Blended.Batches.ToArray().Select(each => each.Instances.Length).Order().Reverse());
        Assert.Contains(list.Blended.Batches.ToArray(), each => each.Values == rings[1].Values);
    }

    [Fact]
    public void A_map_picture_is_made_from_the_active_meshes_of_a_dormant_tree()
    {
        var map = Template.Plain(
            "Map",
            root =>
            {
                root.AddScenery(Mesh.Cube, new(40, 1, 40));
                // Switched off inside the tree, so it must be missing from the picture even though
                // the whole tree is dormant.
                root.AddScenery(Mesh.Cube).Entity.SetActive(false);
            }
        );

        Texture.TopDown(map.BuildDormant, Vector3.Zero, worldSize: 100).Compose(list);

        Assert.Equal(Mesh.Cube.TriangleCount, Triangles(list.Opaque));
        // A picture 100 units wide reaches 50 from its centre, so 40 lands at 40 / 50 = 0.8 on
        // both axes, and ground level falls halfway through the depth range.
        Near.Equal(new Vector3(0.8f, 0.8f, 0.5f), Vector3.Transform(new Vector3(40, 0, 40), list.View.ViewProjection));
    }

    private static int Triangles(DrawPass pass) =>
        pass.Batches.ToArray().Sum(batch => batch.Mesh.TriangleCount * batch.Instances.Length);

    /// <summary>
    /// The step comes first so that changes made by a test are taken in before the list is filled;
    /// the same list is refilled each time, so read a result before composing again.
    /// </summary>
    private void Compose()
    {
        engine.Step();
        RenderWorld.Compose(camera, 1280, 720, list);
    }

    /// <summary>Counted by their tops, since merged scenery leaves out faces that cannot show.</summary>
    private (int, int) CubesShownAndCasting()
    {
        Compose();
        // A cube's top is two triangles, hence the halving.
        return (Facing(list.Opaque, Vector3.Up) / 2, Facing(list.Casters, Vector3.Up) / 2);
    }

    /// <summary>The triangles of a pass that face the given way, as placed in the world.</summary>
    private static int Facing(DrawPass pass, Vector3 way)
    {
        var count = 0;
        foreach (var batch in pass.Batches)
        {
            var (vertices, corners) = (batch.Mesh.Vertices.ToArray(), batch.Mesh.Indices.ToArray());
            foreach (var instance in batch.Instances)
            {
                for (var i = 0; i < corners.Length; i += 3)
                {
                    var (a, b, c) = (At(corners[i]), At(corners[i + 1]), At(corners[i + 2]));
                    // The limit allows about 2.5 degrees of tilt. A triangle without area
                    // normalizes to NaN, which fails the comparison and is not counted.
                    if (Vector3.Dot(Vector3.Normalize(Vector3.Cross(b - a, c - a)), way) > 0.999f)
                        count++;
                }

                Vector3 At(int corner) => Vector3.Transform(vertices[corner].Position, instance.Pose);
            }
        }
        return count;
    }
}
