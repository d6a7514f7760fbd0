namespace Zolmet.Content.Maps.Kit;

public partial class Site
{
    /// <summary>The room that scattered obstacles leave round themselves, so that woods can be walked through.</summary>
    private const float Elbowroom = 0.7f;

    /// <summary>A gap narrower than this lets no character through.</summary>
    private const float NarrowestGap = 0.7f;

    /// <summary>How far beyond the boundary a prop may still hide the player or stop a bullet.</summary>
    private const float FringeWidth = 4;

    /// <summary>How thick the invisible wall round the area in play is.</summary>
    private const float BoundaryThickness = 0.5f;

    /// <summary>The game camera looks down from the south-south-east, so what stands tall hides the ground this way.</summary>
    private static readonly Vector2 AwayFromCamera = new(-0.5f, 0.866f);

    /// <summary>How far behind itself, per metre of height, a prop hides the ground from the game camera.</summary>
    private const float HiddenPerMetre = 0.7f;

    public Entity Put(Prop prop, float x, float z, float yaw = 0, float scale = 1)
    {
        At(x, z, yaw).Occupy(prop, scale);
        return prop.AddTo(Layout.Scenery, Point(x, z).OnGround, heading + yaw, scale);
    }

    /// <summary>
    /// Puts a prop at each of several spots, each turned its own way. Round props that stand too close for a body to
    /// pass between are joined into one block, as the notch between two of them would only catch whoever walks by.
    /// </summary>
    public void Put(Prop prop, params (float X, float Z)[] spots)
    {
        foreach (var (x, z) in spots)
            Put(prop, x, z, Layout.Draw(0, 360));
        Join(prop, spots);
    }

    /// <summary>Joins copies of a round prop, put at the spots, that stand too close for a body to pass between.</summary>
    public void Join(Prop prop, params (float X, float Z)[] spots)
    {
        if (prop.Radius <= 0)
            return;
        for (var first = 0; first < spots.Length; first++)
        {
            for (var second = first + 1; second < spots.Length; second++)
            {
                var (from, to) = (Point(spots[first].X, spots[first].Z), Point(spots[second].X, spots[second].Z));
                var distance = Vector2.Distance(from, to);
                if (distance < prop.Radius * 2 + NarrowestGap)
                    prop.AddWaist(Between(from, to).Pose(Layout.Scenery.Child(prop.Mesh.Name), 0, 0, 0), distance);
            }
        }
    }

    private const float FenceClearance = 1.4f;

    /// <summary>Runs lengths of a prop end to end through the corners. The prop's length lies along its x axis.</summary>
    public void Fence(Prop length, params (float X, float Z)[] corners)
    {
        var line = Line(corners);
        var span = length.Mesh.Bounds.Size.X;
        foreach (var (start, end) in line.Zip(line.Skip(1)))
        {
            var posts = Polyline.Resample([start, end], span);
            var run = new List<(Entity Piece, Entity Body)>();
            foreach (var (from, to) in posts.Zip(posts.Skip(1)))
            {
                var piece = Between(from, to).Put(length, 0, 0);
                piece.LocalScale = new(Vector2.Distance(from, to) / span, 1, 1);
                if (piece.Find("Body") is { Layer: var layer } body && layer == GameLayers.Obstacle)
                    run.Add((piece, body));
            }
            // Each length's cover reaches on along the straight run to its neighbours, never past the run's ends or
            // round its corners.
            for (var i = 0; i < run.Count; i++)
            {
                var (piece, body) = run[i];
                var ahead = i + 1 < run.Count ? run[i + 1].Piece.Position - piece.Position : Vector3.Zero;
                var behind = i > 0 ? run[i - 1].Piece.Position - piece.Position : Vector3.Zero;
                var right = piece.Right;
                Destructibles.AddLowWallCover(
                    piece,
                    body,
                    alongRight: Vector3.Dot(ahead, right) > 0 || Vector3.Dot(behind, right) > 0,
                    alongLeft: Vector3.Dot(ahead, right) < 0 || Vector3.Dot(behind, right) < 0
                );
            }
        }
    }

    /// <summary>
    /// Keeps the trees and bushes sown later a body's width off a line, so that no trunk stands in a fence along it and
    /// leaves a notch that a walk along the fence would catch in.
    /// </summary>
    public void KeepSceneryOff(params (float X, float Z)[] corners)
    {
        foreach (var patch in Patch.Along(Line(corners), FenceClearance))
            Layout.Occupancy.Mark(patch, Occupancy.Use.Open);
    }

    /// <summary>Plants a rectangle in rows, a little unevenly, leaving out the spots that are taken by then.</summary>
    public void Rows(float x, float z, float width, float depth, (float X, float Z) spacing, params Prop[] mix) =>
        Layout.Later.Insert(
            0,
            () =>
            {
                for (var row = -depth / 2; row <= depth / 2; row += spacing.Z)
                {
                    for (var column = -width / 2; column <= width / 2; column += spacing.X)
                    {
                        var point = Point(x + column + Layout.Draw(-0.1f, 0.1f), z + row + Layout.Draw(-0.1f, 0.1f));
                        TryGrow(Pick(mix), point, Occupancy.Use.Free);
                    }
                }
                // Crops are weeded; between trees the undergrowth may stay.
                if (mix[0].Layer is null)
                    Layout.Occupancy.Mark(Rectangle(x, z, width, depth).Grown(0.6f), Occupancy.Use.Open);
            }
        );

    /// <summary>Tries <paramref name="count"/> spots in a disc, keeping off roads, floors and other props.</summary>
    public void Scatter(float x, float z, float radius, int count, params Prop[] mix) =>
        Sow(count, mix, Occupancy.Use.Free, () => PointWithin(x, z, radius));

    /// <summary>A stand of trees on darker ground, with undergrowth round it.</summary>
    public void Copse(float x, float z, float radius, params Prop[] trees)
    {
        Layout.Strokes.Insert(0, ground => ground.Paint(Surface.Forest, [Disc(x, z, radius)], opacity: 0.7f));
        Scatter(x, z, radius, (int)(radius * radius * 0.45f), trees);
        Scatter(x, z, radius + 2, (int)(radius * radius * 0.9f), Plants.Undergrowth);
    }

    /// <summary>Like <see cref="Scatter"/>, but on roads and floors too: litter, leaves, rubble.</summary>
    public void Strew(float x, float z, float radius, int count, params Prop[] mix) =>
        Sow(count, mix, Occupancy.Use.Paved, () => PointWithin(x, z, radius));

    /// <summary>Scatters within some metres of a line: reeds by a creek, weeds by a road.</summary>
    public void ScatterAlong(float reach, int count, Prop[] mix, params (float X, float Z)[] corners)
    {
        var line = Polyline.Resample(Polyline.Smooth(Line(corners)), 1);
        Sow(count, mix, Occupancy.Use.Free, () => Pick(line) + Offset(reach));
    }

    /// <summary>Scatters over the whole area. Ask for it last, and for large things before small ones.</summary>
    public void ScatterEverywhere(int count, params Prop[] mix) => Sow(count, mix, Occupancy.Use.Free, Anywhere);

    /// <summary>
    /// Walls the player in along a ring of corners, hides the wall in a line of <paramref name="edge"/> props and fills
    /// the land outside with <paramref name="beyond"/>. Leave 20 m between the ring and the rim of the area.
    /// </summary>
    public void Boundary(Prop[] edge, Prop[] beyond, params (float X, float Z)[] corners)
    {
        var ring = Layout.Boundary = Line([.. corners, corners[0]]);
        var walls = Layout.Scenery.Child("Boundary");
        walls.Layer = GameLayers.Barrier;
        walls.Add(
            new BoundaryGenerator
            {
                points = ring.ConvertAll(point => point.OnGround),
                colliderHeight = 4,
                colliderThickness = BoundaryThickness,
            }
        );
        Layout.Later.Add(() =>
        {
            Hedge(ring, edge);
            FillBeyond(ring, beyond);
        });
    }

    /// <summary>
    /// Lines the boundary with props that stand wholly behind the face of its wall, so that a walk along the edge slides
    /// on the one straight wall rather than catching in the notches between props that stand out from it by turns.
    /// </summary>
    private void Hedge(List<Vector2> ring, Prop[] mix)
    {
        var spots = Polyline
            .Resample(ring, 1.3f)
            .FindAll(spot => Layout.Occupancy.Allows(spot, 0.3f, Occupancy.Use.Free));
        foreach (var spot in spots)
        {
            var (prop, offset, yaw, scale) = (Pick(mix), Offset(0.4f), Layout.Draw(0, 360), Layout.Draw(1, 1.35f));
            prop.AddTo(Layout.Scenery, BehindTheWall(ring, spot, offset, prop.Reach * scale).OnGround, yaw, scale);
        }
        spots.ForEach(spot => Layout.Occupancy.Mark(Patch.Disc(spot, 1), Occupancy.Use.Solid));
    }

    /// <summary>
    /// Where a prop of some reach stands near a spot on the boundary: shifted along it and out beyond it by the offset,
    /// and further out until no part of it comes in front of the face of the wall of any stretch nearby.
    /// </summary>
    private Vector2 BehindTheWall(List<Vector2> ring, Vector2 spot, Vector2 offset, float reach)
    {
        var nearest = Enumerable.Range(0, ring.Count - 1).MinBy(i => DistanceToSegment(spot, ring[i], ring[i + 1]));
        var (along, inwards, _) = Stretch(ring[nearest], ring[nearest + 1]);
        var place = spot + along * Vector2.Dot(offset, along) - inwards * MathF.Abs(Vector2.Dot(offset, inwards));
        for (var i = 0; i + 1 < ring.Count; i++)
        {
            var (from, to) = (ring[i], ring[i + 1]);
            (along, inwards, var face) = Stretch(from, to);
            var (t, depth) = (Vector2.Dot(place - from, along), Vector2.Dot(place - from, inwards));
            if (t < -reach || t > Vector2.Distance(from, to) + reach || MathF.Abs(depth) > reach + 2)
                continue;
            var inFront = depth + reach + 0.02f - face;
            if (inFront > 0)
                place -= inwards * inFront;
        }
        return place;
    }

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var way = to - from;
        var t = Math.Clamp(Vector2.Dot(point - from, way) / MathF.Max(way.LengthSquared(), 1e-6f), 0, 1);
        return Vector2.Distance(point, from + way * t);
    }

    /// <summary>
    /// A stretch of the boundary's way along, its way into the area in play, and how far that way its wall's face
    /// stands off the line: each stretch's wall is built on the right-hand side of the way from its start to its end.
    /// </summary>
    private (Vector2 Along, Vector2 Inwards, float Face) Stretch(Vector2 from, Vector2 to)
    {
        var along = Vector2.Normalize(to - from);
        var right = new Vector2(along.Y, -along.X);
        return Layout.IsInPlay((from + to) / 2 + right * 0.5f) ? (along, right, BoundaryThickness) : (along, -right, 0);
    }

    private void FillBeyond(List<Vector2> ring, Prop[] mix)
    {
        var fringe = Patch.Along(ring, FringeWidth * 2);
        var lattice = new Raster(Layout.Size, (int)(Layout.Size / 3.1f));
        for (var node = 0; node < lattice.Count; node++)
        {
            var point = lattice.PointOf(node) + Offset(1.3f);
            if (Layout.IsInPlay(point) || !Layout.Occupancy.Allows(point, 0.6f, Occupancy.Use.Free))
                continue;
            var (prop, yaw, scale) = (Pick(mix), Layout.Draw(0, 360), Layout.Draw(0.9f, 1.35f));
            if (Array.Exists(fringe, patch => patch.DistanceTo(point) < 0) || HidesInPlay(prop, point, scale))
                prop.AddTo(Layout.Scenery, point.OnGround, yaw, scale);
            else
                Layout.Scenery.AddScenery(prop.Mesh, point.OnGround, yaw, scale);
        }
    }

    /// <summary>Whether a prop outside the boundary rises high enough to hide some of the ground within it.</summary>
    private bool HidesInPlay(Prop prop, Vector2 point, float scale)
    {
        var (reach, spread) = (prop.Mesh.Bounds.Max.Y * HiddenPerMetre * scale, prop.Spread * scale);
        var across = new Vector2(AwayFromCamera.Y, -AwayFromCamera.X) * spread;
        for (var step = 0f; step <= 1; step += 0.5f)
        {
            var hidden = point + AwayFromCamera * (spread + reach * step);
            if (Layout.IsInPlay(hidden) || Layout.IsInPlay(hidden + across) || Layout.IsInPlay(hidden - across))
                return true;
        }
        return false;
    }

    private void Sow(int count, Prop[] mix, Occupancy.Use atMost, Func<Vector2> nextSpot) =>
        Layout.Later.Add(() =>
        {
            for (var i = 0; i < count; i++)
                TryGrow(Pick(mix), nextSpot(), atMost, wild: true);
        });

    private void TryGrow(Prop prop, Vector2 point, Occupancy.Use atMost, bool wild = false)
    {
        var scale = Layout.Draw(0.85f, 1.2f);
        var radius = prop.Spread * scale * 0.6f;
        if (
            !Layout.Occupancy.Allows(point, prop.Layer is null ? radius / 2 : radius, atMost)
            || !Layout.IsInPlay(point)
            || (wild && prop.Layer is not null && !LeavesRoomToPass(prop, point, scale))
        )
            return;
        prop.AddTo(Layout.Scenery, point.OnGround, Layout.Draw(0, 360), scale);
        if (prop.Layer is null)
            return;
        Layout.Occupancy.Mark(Patch.Disc(point, radius + Elbowroom), Occupancy.Use.Open);
        Layout.Occupancy.Mark(Patch.Disc(point, prop.Footprint.Size.X * scale / 2 + 0.3f), Occupancy.Use.Solid);
    }

    /// <summary>
    /// Whether what grows wild at a point stands clear of everything solid by more than a body's width all round, so
    /// that a walk along a wall, a fence or another rock never wedges in the notch between them.
    /// </summary>
    private bool LeavesRoomToPass(Prop prop, Vector2 point, float scale)
    {
        var footprint = prop.Footprint;
        var reach = (footprint.Center.Flat.Length() + MathF.Max(footprint.Size.X, footprint.Size.Z) / 2) * scale;
        foreach (var ring in (float[])[reach + NarrowestGap / 2, reach + NarrowestGap])
        {
            for (var step = 0; step < 16; step++)
            {
                var (sin, cos) = MathF.SinCos(step * MathF.PI / 8);
                if (!Layout.Occupancy.Allows(point + new Vector2(cos, sin) * ring, 0, Occupancy.Use.Paved))
                    return false;
            }
        }
        return true;
    }

    private void Occupy(Prop prop, float scale = 1)
    {
        var (center, size) = (prop.Footprint.Center * scale, prop.Footprint.Size * scale);
        var patch = Rectangle(center.X, center.Z, size.X, size.Z).Grown(0.3f);
        Layout.Occupancy.Mark(patch, prop.Layer is null ? Occupancy.Use.Open : Occupancy.Use.Solid);
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[(int)Layout.Draw(0, choices.Count) % choices.Count];

    private Vector2 Offset(float reach)
    {
        var (sin, cos) = float.SinCosPi(Layout.Draw(0, 2));
        return new Vector2(cos, sin) * reach * MathF.Sqrt(Layout.Draw());
    }

    private Vector2 PointWithin(float x, float z, float radius) => Point(x, z) + Offset(radius);

    private Vector2 Anywhere() => new Vector2(Layout.Draw(-0.5f, 0.5f), Layout.Draw(-0.5f, 0.5f)) * Layout.Size;
}
