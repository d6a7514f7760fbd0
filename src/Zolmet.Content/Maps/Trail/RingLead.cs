namespace Zolmet.Content.Maps.Trail;

/// <summary>
/// Takes a lesson's ring along the way to a goal that is too far off to be seen where the lesson begins: the ring
/// stands on the first spot of the way that the player has not yet come up to, and on the goal once they have.
/// </summary>
internal sealed class RingLead : Component
{
    /// <summary>How near the player comes to a spot, going north as the trail does, before the ring moves on.</summary>
    private const float Reach = 2;

    public required Vector3[] way;
    public required Vector3 goal;

    protected override void WhenEnabled() => MoveOn();

    protected override void Update() => MoveOn();

    private void MoveOn()
    {
        if (CharacterMainControl.Main is not { } player)
            return;
        var next = goal;
        foreach (var spot in way)
        {
            if (player.Entity.Position.Z < spot.Z - Reach)
            {
                next = spot;
                break;
            }
        }
        Entity.Position = next;
    }
}
