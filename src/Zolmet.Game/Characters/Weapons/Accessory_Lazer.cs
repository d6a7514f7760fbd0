/*
 * Shows a laser beam while the weapon's holder aims. AccessoryBase.Init mounts the part and calls
 * OnInit, which chooses the blocking layers and hides line and dot. Each Update then looks up the
 * holder and either hides both or lets DrawBeam cast a ray as far as the aim range, ending the
 * beam and placing the dot at the hit.
 */
namespace Zolmet.Game.Characters.Weapons;

/// <summary>A laser sight: a line along the holder's aim, with a dot where it lands.</summary>
public sealed class Accessory_Lazer : AccessoryBase
{
    public required LineRenderer lineRenderer;
    public required Entity hitMarker;

    /// <summary>
    /// Element 0 stays at zero, the line renderer's own origin, so only the far end is rewritten.
    /// </summary>
    private readonly Vector3[] localPoints = new Vector3[2];
    private CharacterMainControl? character;
    private LayerMask hitLayers;

    public bool CheckObsticle(Vector3 startPoint, Vector3 endPoint, out Vector3 hitPoint)
    {
        var span = endPoint - startPoint;
        var blocked = PhysicsWorld.Raycast(startPoint, span.Normalized, out var raycastHit, span.Length(), hitLayers);
        // Zero on a miss is only a filler; callers must go by the return value.
        hitPoint = blocked ? raycastHit.Point : Vector3.Zero;
        return blocked;
    }

    public void ShowHitMarker(Vector3 point)
    {
        hitMarker.SetActive(true);
        hitMarker.Position = point;
    }

    public void HideHitMarker() => hitMarker.SetActive(false);

    protected override void OnInit()
    {
        hitLayers = CombatLayers.BulletStoppers;
        HideHitMarker();
        lineRenderer.IsEnabled = false;
    }

    protected override void Update()
    {
        character = character.OrNone() ?? parentAgent?.Holder;
        if (character is null)
            return;

        lineRenderer.IsEnabled = character.IsAiming();
        if (lineRenderer.IsEnabled)
            DrawBeam(character);
        else
            HideHitMarker();
    }

    private void DrawBeam(CharacterMainControl holder)
    {
        var start = lineRenderer.Entity.Position;
        var end = start + holder.CurrentAimDirection * holder.GetAimRange();
        if (CheckObsticle(start, end, out var hitPoint))
            ShowHitMarker(end = hitPoint);
        else
            HideHitMarker();

        localPoints[1] = lineRenderer.Entity.ToLocalPoint(end);
        lineRenderer.Points = localPoints;
    }
}
