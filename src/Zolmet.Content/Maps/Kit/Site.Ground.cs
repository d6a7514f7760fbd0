namespace Zolmet.Content.Maps.Kit;

public partial class Site
{
    private const float FinestGround = 0.35f;
    private const int MostGroundCells = 320;

    /// <summary>Sprinklings of grit to a square metre of bare ground.</summary>
    private const float GritDensity = 0.22f;

    /// <summary>How far inside its edge a water stops a body.</summary>
    private const float BankInset = 0.2f;

    /// <summary>Paints a round patch with a frayed edge.</summary>
    public void Blot(Surface surface, float x, float z, float radius, float opacity = 1) =>
        Paint(surface, [Disc(x, z, radius)], opacity);

    /// <summary>Paints a rectangle: a field, a yard.</summary>
    public void Plot(Surface surface, float x, float z, float width, float depth) =>
        Paint(surface, [Rectangle(x, z, width, depth)]);

    /// <summary>Paints a path that winds past the given corners.</summary>
    public void Path(Surface surface, float width, params (float X, float Z)[] corners) =>
        Paint(surface, Patch.Along(Polyline.Smooth(Line(corners), passes: 2), width));

    /// <summary>Lays asphalt on a gravel verge.</summary>
    public void Road(float width, params (float X, float Z)[] corners)
    {
        var line = Polyline.Smooth(Line(corners));
        Paint(Surface.Gravel, Patch.Along(line, width + 1.8f));
        Array.ForEach(Patch.Along(line, width), patch => Layout.Occupancy.Mark(patch, Occupancy.Use.Paved));
        Layout.Scenery.AddScenery(Layout.Once(() => RoadModel.Along(Polyline.Resample(line, 1.5f), width)));
    }

    /// <summary>Lays a railway track on ballast.</summary>
    public void Track(params (float X, float Z)[] corners)
    {
        var line = Polyline.Smooth(Line(corners));
        Paint(Surface.Ballast, Patch.Along(line, TrackModel.Width + 1));
        Layout.Scenery.AddScenery(
            Layout.Once(() => TrackModel.Along(Polyline.Resample(line, TrackModel.SleeperSpacing)))
        );
    }

    public void Floor(Flooring flooring, float x, float z, float width, float depth)
    {
        var patch = Rectangle(x, z, width, depth);
        Layout.Occupancy.Mark(patch.Grown(0.4f), Occupancy.Use.Paved);
        Layout.Strokes.Add(ground => ground.Mow(patch));
        Pose(Layout.Scenery.AddScenery(Layout.Once(() => flooring.Lay(width, depth))).Entity, x, z, 0);
    }

    /// <summary>Running water that can be shot across, but walked across only by a bridge.</summary>
    public void Creek(float width, params (float X, float Z)[] corners)
    {
        var line = Polyline.Smooth(Line(corners));
        Flood(Patch.Along(line, width));
        Layout.Later.Add(() =>
        {
            var reach = width / 2 - BankInset;
            var points = Polyline.Resample(line, 1);
            foreach (var point in points)
            {
                if (DistanceToCrossing(point) > reach)
                    BlockWater(point, reach);
            }
            // Round stops alone would leave the bank scalloped, and a body that walks along it at a slant would catch
            // in every hollow between two of them, so a slab joins each pair. A round stop would either reach onto a
            // deck or leave the water beside its rails open, so by a crossing the slabs run up to the deck's edge.
            foreach (var (from, to) in points.Zip(points.Skip(1)))
            {
                if (DistanceToCrossing(from) > reach + 1 && DistanceToCrossing(to) > reach + 1)
                    BlockWaterSlab(from, to, reach);
                else
                    BlockWaterUpToCrossings(from, to, reach);
            }
        });
    }

    private float DistanceToCrossing(Vector2 point) =>
        Layout.Crossings.Select(crossing => crossing.DistanceTo(point)).DefaultIfEmpty(float.MaxValue).Min();

    private void BlockWaterUpToCrossings(Vector2 from, Vector2 to, float reach)
    {
        const int Steps = 20;
        var along = (to - from).Normalized;
        var across = new Vector2(-along.Y, along.X) * reach;
        var start = -1;
        for (var step = 0; step <= Steps; step++)
        {
            var clear = step < Steps && IsClearOfCrossings(Vector2.Lerp(from, to, step / (float)Steps));
            if (clear && start < 0)
                start = step;
            if (clear || start < 0)
                continue;
            BlockWaterSlab(
                Vector2.Lerp(from, to, start / (float)Steps),
                Vector2.Lerp(from, to, step / (float)Steps),
                reach
            );
            start = -1;
        }

        bool IsClearOfCrossings(Vector2 at)
        {
            var next = at + (to - from) / Steps;
            return new[] { at + across, at - across, next + across, next - across }.All(corner =>
                DistanceToCrossing(corner) >= 0
            );
        }
    }

    private void BlockWaterSlab(Vector2 start, Vector2 end, float reach)
    {
        var water = Layout.Scenery.Child("Water", ((start + end) / 2).OnGround);
        water.Layer = GameLayers.Barrier;
        water.LocalRotation = Quaternion.Euler(0, Polyline.YawAlong((end - start).Normalized), 0);
        var length = Vector2.Distance(start, end) + 0.05f;
        water.Add(new BoxCollider { Size = new(length, 3, reach * 2), Center = Vector3.Up * 1.5f });
    }

    /// <summary>A round water that stops nobody, for a caller that fences it off in its own way.</summary>
    public void Water(float x, float z, float radius) => Flood([Disc(x, z, radius)]);

    public void Pond(float x, float z, float radius)
    {
        Water(x, z, radius);
        BlockWater(Point(x, z), radius - 0.2f);
    }

    /// <summary>
    /// A railed deck that runs along this site's x axis, over a creek of a width that crosses it about its middle, or
    /// over nothing that stops a body when no width is given.
    /// </summary>
    public void Bridge(Flooring deck, Prop railing, float length, float width, float? creek = null)
    {
        Layout.Crossings.Add(Rectangle(0, 0, length, width));
        Floor(deck, 0, 0, length, width);
        KeepClear(-length / 2, 0, width / 2 + 1);
        KeepClear(length / 2, 0, width / 2 + 1);
        // The railing ends just short of where the water stops a body. Run on over the bank, it would make a corner with
        // the water's edge outside the deck, and a body walking along the bank at a slant would stop dead in it.
        var railed = MathF.Min(length, creek is { } water ? water - 2 * BankInset - 0.1f : length) / 2;
        Fence(railing, (-railed, -width / 2), (railed, -width / 2));
        Fence(railing, (-railed, width / 2), (railed, width / 2));
    }

    private void Paint(Surface surface, Patch[] stroke, float opacity = 1)
    {
        Layout.Strokes.Add(ground => ground.Paint(surface, stroke, opacity));
        if (!surface.KeepsClear || opacity < 1)
            return;
        Array.ForEach(stroke, patch => Layout.Occupancy.Mark(patch, Occupancy.Use.Open));
        Layout.Later.Add(() => Array.ForEach(stroke, Roughen));
    }

    private void Roughen(Patch patch)
    {
        var size = (patch.Half + new Vector2(patch.Half == default ? patch.Rounding : 0, patch.Rounding)) * 2;
        for (var due = size.X * size.Y * GritDensity; due > Layout.Draw(); due--)
        {
            var point = patch.Center + patch.Reach * new Vector2(Layout.Draw(-1, 1), Layout.Draw(-1, 1));
            if (Layout.Occupancy.IsBare(point))
                Layout.Scenery.AddScenery(
                    Rocks.Grit.Mesh,
                    point.OnGround,
                    Layout.Draw(0, 360),
                    Layout.Draw(0.8f, 1.3f)
                );
        }
    }

    private void Flood(Patch[] stroke)
    {
        Layout.Strokes.Add(ground =>
        {
            ground.Paint(Surface.Sand, Array.ConvertAll(stroke, patch => patch.Grown(0.8f)), opacity: 0.8f);
            ground.Dig(stroke);
        });
        Array.ForEach(stroke, patch => Layout.Occupancy.Mark(patch, Occupancy.Use.Solid));
    }

    private void BlockWater(Vector2 point, float radius)
    {
        var water = Layout.Scenery.Child("Water", point.OnGround);
        water.Layer = GameLayers.Barrier;
        water.Add(new CapsuleCollider { Radius = radius, Height = radius * 2 + 3 });
    }

    private GroundPainting PaintGround(Surface surface)
    {
        var cells = Math.Min(MostGroundCells, (int)(Layout.Size / FinestGround));
        var painting = new GroundPainting(new Raster(Layout.Size, cells), surface);
        Layout.Strokes.ForEach(stroke => stroke(painting));
        return painting;
    }

    private void LayGround(Surface surface)
    {
        var painting = Layout.Once(() => PaintGround(surface));
        var ground = Root.Child("Ground");
        ground.AddScenery(painting.Mesh);
        if (painting.Water.TriangleCount > 0)
            ground
                .Child("Water")
                .Add(
                    new MeshRenderer
                    {
                        Mesh = painting.Water,
                        IsStatic = true,
                        Material = Material.Water,
                        Shadows = ShadowMode.Off,
                    }
                );
        ground
            .Child("Grass")
            .Add(
                new GrassField
                {
                    Size = new(Layout.Size),
                    ColorAt = (x, z) => painting.ColorAt(new Vector2(x, z) - ground.Position.XZ),
                    DensityAt = (x, z) => painting.GrassAt(new Vector2(x, z) - ground.Position.XZ),
                }
            );
        ground.Layer = GameLayers.Ground;
        ground.Add(
            new BoxCollider
            {
                Size = new(Layout.Size, GroundThickness, Layout.Size),
                Center = new(0, -GroundThickness / 2, 0),
            }
        );
    }
}
