namespace Zolmet.Harness;

public sealed partial class Newcomer
{
    /// <summary>The screen's edges and the HUD's strips, where a figure is too small or covered to be noticed.</summary>
    private const float ScreenMargin = 24;

    private readonly Queue<Glimpse> glimpses = [];
    private Glimpse seen = Glimpse.Nothing;

    /// <summary>When the newcomer last saw an enemy, or was hurt: it heals only when things have been quiet.</summary>
    private float lastTroubleAt;

    /// <summary>Takes in the screen as it is now, and lets the picture of a quarter of a second ago reach the mind.</summary>
    private void Look()
    {
        var gun = Character.GetGun();
        glimpses.Enqueue(
            new(
                Time.Now,
                [.. EnemiesOnScreen()],
                Character.health.CurrentHealth,
                gun?.BulletCount,
                gun?.IsReloading() == true,
                Character.interactAction is { Running: false, InteractTarget: { } handle }
                    && handle.Entity.GetInParents<Door>() is { IsOpen: false }
            )
        );
        while (glimpses.TryPeek(out var oldest) && oldest.At <= Time.Now - ReactionSeconds)
        {
            var previous = seen;
            seen = glimpses.Dequeue();
            if (seen.Enemies.Length > 0 || seen.Health < previous.Health)
                lastTroubleAt = seen.At;
        }
    }

    /// <summary>Starts afresh, as after a load or a menu, when what was seen before no longer holds.</summary>
    private void Forget()
    {
        glimpses.Clear();
        seen = Glimpse.Nothing with { Health = Character.health.CurrentHealth };
        lastTroubleAt = Time.Now;
    }

    /// <summary>The enemy seen nearest, where it was seen.</summary>
    private Sighting? Foe()
    {
        Sighting? nearest = null;
        foreach (var sighting in seen.Enemies)
            if (
                (nearest is null || Flat(sighting.Where) < Flat(nearest.Value.Where))
                && Flat(sighting.Where) < EngagementRange
            )
                nearest = sighting;
        return nearest;

        float Flat(Vector3 place) => (place - Position).Flat.Length();
    }

    /// <summary>
    /// Enemies that the screen shows clearly: within its frame, out of the fog that dims what the character cannot see,
    /// with no wall between them and the character, and not under a treetop or roof that stays whole over them.
    /// </summary>
    private IEnumerable<Sighting> EnemiesOnScreen()
    {
        foreach (var other in Component.FindEvery<CharacterMainControl>())
        {
            if (Team.IsEnemy(Teams.player, other.Team) && !other.health.IsDead && !other.Hidden && IsInView(other))
                yield return new(other, other.Entity.Position);
        }
    }

    /// <summary>Whether the screen shows this character clearly now, as <see cref="EnemiesOnScreen"/> tells.</summary>
    public bool IsInView(CharacterMainControl other)
    {
        var place = other.Entity.Position;
        // A figure in the fog is only a grey shape, which a newcomer takes for part of the scenery.
        if (FogOfWar.Active is { } fog && !fog.IsVisible(place))
            return false;
        if (!IsWithinFrame(place))
            return false;
        var (from, offset) = (Position + Vector3.Up, place - Position);
        return !PhysicsWorld.Raycast(
                from,
                offset.Flat,
                out _,
                offset.Flat.Length(),
                GameLayers.BlocksSight,
                includeTriggers: false
            ) && !CoverFromView.HidesTheBodyOf(Camera.Main ?? throw new HarnessException("There is no camera."), other);
    }

    /// <summary>
    /// How far from the character the screen reaches in the direction where it reaches least: anyone nearer than this
    /// is within the frame, whichever way they come from.
    /// </summary>
    public float LeastReach()
    {
        const int Directions = 32;
        var least = float.PositiveInfinity;
        for (var i = 0; i < Directions; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Directions);
            var way = new Vector3(sin, 0, cos);
            var reach = 0f;
            while (reach < least && IsWithinFrame(Position + way * (reach + 0.1f)))
                reach += 0.1f;
            least = MathF.Min(least, reach);
        }
        return least;
    }

    private static bool IsWithinFrame(Vector3 place)
    {
        var eye = Camera.Main ?? throw new HarnessException("There is no camera.");
        var pixel = eye.WorldToScreen(place + Vector3.Up / 2);
        return pixel.Z > 0
            && pixel.X >= ScreenMargin
            && pixel.Y >= ScreenMargin
            && pixel.X <= Display.Width - ScreenMargin
            && pixel.Y <= Display.Height - ScreenMargin;
    }

    private readonly record struct Sighting(CharacterMainControl Who, Vector3 Where);

    /// <summary>
    /// A moment's picture: the enemies in it, the health bar and the gun's counter in the HUD, and whether a prompt
    /// offers to open a door.
    /// </summary>
    private sealed record Glimpse(
        float At,
        Sighting[] Enemies,
        int Health,
        int? Rounds,
        bool IsReloading,
        bool OffersDoor
    )
    {
        public static readonly Glimpse Nothing = new(float.NegativeInfinity, [], int.MaxValue, null, false, false);
    }
}
