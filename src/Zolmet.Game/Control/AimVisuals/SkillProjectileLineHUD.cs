namespace Zolmet.Game.Control.AimVisuals;

/// <summary>Traces the arc of a throw, changing its colour from where a wall or the ground gets in the way.</summary>
public sealed class SkillProjectileLineHUD : Component
{
    private const float ProbeRadius = 0.2f;

    public required ShapesSkillLine line;
    public int fragmentCount = 20;
    public Color lineColor = Color.White;
    public Color obsticleColor = Color.Red;

    /// <summary>Draws the arc for this frame; answers whether it is blocked, and if so writes where.</summary>
    public bool UpdateLine(Vector3 start, Vector3 target, float verticleSpeed, ref Vector3 hitPoint)
    {
        if (line.points.Length != fragmentCount + 1)
        {
            line.points = new Vector3[fragmentCount + 1];
            line.colors = new Color[fragmentCount + 1];
        }

        var arc = ThrowArc.Between(start, target, verticleSpeed);
        var blocked = false;
        for (var i = 0; i <= fragmentCount; i++)
        {
            line.points[i] = arc.PointAt(i * arc.FlightTime / fragmentCount);

            // The last stretch is meant to meet the ground.
            if (!blocked && i > 0 && i < fragmentCount && !IsLeavingGround(line.points[i - 1], line.points[i]))
                blocked = IsBlocked(line.points[i - 1], line.points[i], ref hitPoint);
            line.colors[i] = blocked ? obsticleColor : lineColor;
        }

        line.hitObsticle = blocked;
        if (blocked)
            line.hitPoint = hitPoint;
        line.DrawLine();
        return blocked;
    }

    /// <summary>Without a gun in hand a throw starts at the feet, where the probe would meet the ground at once.</summary>
    private static bool IsLeavingGround(Vector3 from, Vector3 to) =>
        to.Y > from.Y && from.Y <= CharacterMainControl.Main?.Entity.Position.Y + ProbeRadius;

    private static bool IsBlocked(Vector3 from, Vector3 to, ref Vector3 hitPoint)
    {
        var direction = (to - from).Normalized;
        if (
            !PhysicsWorld.SphereCast(
                from,
                ProbeRadius,
                direction,
                out var hit,
                Vector3.Distance(from, to),
                CombatLayers.Obstacles
            )
        )
            return false;

        // A probe that starts inside the obstacle has no point of contact.
        hitPoint = hit.Distance > 0 ? from + direction * Vector3.Distance(from, hit.Point) : from;
        return true;
    }
}
