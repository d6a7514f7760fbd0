namespace Zolmet.Tests.Content.Characters;

/// <summary>
/// A first raid's gunner who knows where the player is, set where the player's screen does not show it: it must come
/// into view before it hurts the player, and then still fight.
/// </summary>
public sealed class InPlainViewTests
{
    private const float FightSeconds = 14;

    /// <summary>How long before a hit the shooter may have been seen last: its glint and the bullet's flight.</summary>
    private const float SeenWithin = 1.2f;

    /// <summary>The heart of a body, which has to be covered for the figure to be lost.</summary>
    private const float ChestHeight = 0.6f;

    private const float BarHeight = 2.1f;

    /// <summary>The way that is up on the screen, along the ground, for the game camera's fixed turn.</summary>
    private static readonly Vector3 UpTheScreen = Quaternion.Euler(0, -30, 0) * Vector3.Forward;

    private static readonly Vector3 RightOnTheScreen = Vector3.Cross(Vector3.Up, UpTheScreen);

    /// <summary>
    /// Behind the character, as the screen shows it, with the pointer at the top edge so that the view leans away from
    /// it: the figure lies under the HUD's dock and the screen's bottom edge, well within a pistol's reach. And an oak's
    /// crown between it and the camera, a little beyond the character: the treetop fades only about the player.
    /// </summary>
    [Theory]
    [InlineData("below, with the view leaned away")]
    [InlineData("under a treetop")]
    public void A_scavenger_hurts_the_player_only_from_where_the_screen_shows_it(string where)
    {
        var underATree = where == "under a treetop";
        using var game = HeadlessGame.OnTestGround(root =>
        {
            if (underATree)
                Plants.Oak.AddTo(root, UpTheScreen * 5);
        });
        game.Host.ScreenSize = new(1280, 720);
        Assert.True(
            Vector3.Dot(Camera.Main!.Entity.Forward.Flat.Normalized, UpTheScreen) > 0.99f,
            "The camera turns another way."
        );
        game.HandGun(ItemIds.ScrapPistol, ItemIds.SmallRound);
        game.Input.MoveTo(underATree ? Display.Size / 2 : new Vector2(Display.Width / 2f, Display.Height - 20));
        game.StepSeconds(1);

        var offset = underATree ? UpTheScreen * 6 + RightOnTheScreen * 0.8f : -UpTheScreen * 6.5f;
        // Loaded and watching, as one that has seen the player come.
        var scavenger = game.SetDown(Enemies.Scavenger, offset, fightsBack: false);
        scavenger.TryToReload();
        game.StepUntil(() => scavenger.GetGun() is { BulletCount: > 0, GunState: ItemAgent_Gun.GunStates.ready });
        Assert.False(IsInPlainView(scavenger), $"The scavenger {where} is in plain view from the start.");
        scavenger.Entity.GetInChildren<AICharacterController>(includeInactive: true)!.Entity.SetActive(true);
        scavenger.ProvokeBy(game.Character);

        var lastSeen = float.NegativeInfinity;
        List<string> unfair = [];
        var hits = 0;
        game.Character.health.OnHurt += hit =>
        {
            if (hit.fromCharacter != scavenger)
                return;
            hits++;
            if (Time.Now - lastSeen > SeenWithin)
                unfair.Add($"hit at {Time.Now:0.0} s from {scavenger.DistanceTo(game.Character):0.0} m, unseen");
        };
        for (var end = Time.Now + FightSeconds; Time.Now < end && hits < 2; game.Step())
        {
            if (IsInPlainView(scavenger))
                lastSeen = Time.Now;
        }

        Assert.Empty(unfair);
        Assert.True(hits > 0, $"The scavenger {where} never fired a shot that landed.");
    }

    /// <summary>
    /// The figure's feet and bar inside the frame and clear of the dock, and its chest not behind a treetop or roof
    /// that is whole, as the camera looks.
    /// </summary>
    private static bool IsInPlainView(CharacterMainControl character)
    {
        var camera = Camera.Main!;
        var feet = character.Entity.Position;
        var dock = Component.FindEvery<UiRect>().Find(rect => rect.Entity.Name == "Dock" && rect.Entity.IsActive);
        foreach (var height in (float[])[0, BarHeight])
        {
            var pixel = camera.WorldToScreen(feet + Vector3.Up * height);
            if (IsOffScreen(pixel) || dock is not null && dock.ScreenBounds.Contains(pixel.XY))
                return false;
        }
        var eye = camera.Entity.Position;
        var chest = feet + Vector3.Up * ChestHeight;
        return !Component
            .FindEvery<OcclusionFadeObject>()
            .Where(occluder => !occluder.IsHiding)
            .SelectMany(occluder => occluder.Entity.GetAllInChildren<MeshRenderer>())
            .Any(renderer => renderer.Mesh is { } mesh && Crosses(mesh, renderer.Entity.LocalToWorld));

        // Against the leaves and boards themselves, as the picture shows them: a crown's box reaches well past them.
        bool Crosses(Mesh mesh, Matrix4x4 toWorld)
        {
            var corners = mesh.Vertices;
            var indices = mesh.Indices;
            var way = chest - eye;
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var a = Vector3.Transform(corners[indices[i]].Position, toWorld);
                var (ab, ac) = (
                    Vector3.Transform(corners[indices[i + 1]].Position, toWorld) - a,
                    Vector3.Transform(corners[indices[i + 2]].Position, toWorld) - a
                );
                // Where the sight line meets the triangle's plane, in the triangle's own two sides and along the line.
                var normal = Vector3.Cross(ab, ac);
                var facing = Vector3.Dot(way, normal);
                if (MathF.Abs(facing) < 1e-9f)
                    continue;
                var along = Vector3.Dot(a - eye, normal) / facing;
                if (along is < 0 or > 1)
                    continue;
                var met = eye + way * along - a;
                var (u, v) = (
                    Vector3.Dot(Vector3.Cross(met, ac), normal) / normal.LengthSquared(),
                    Vector3.Dot(Vector3.Cross(ab, met), normal) / normal.LengthSquared()
                );
                if (u >= 0 && v >= 0 && u + v <= 1)
                    return true;
            }
            return false;
        }
    }

    private static bool IsOffScreen(Vector3 pixel) =>
        pixel.Z <= 0 || pixel.X <= 0 || pixel.Y <= 0 || pixel.X >= Display.Width || pixel.Y >= Display.Height;
}
