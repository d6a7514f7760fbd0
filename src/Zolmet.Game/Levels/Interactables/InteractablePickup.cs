/*
 * Hands a ground item to the character that interacts with it, and lets the pickup be tossed
 * first. Throw gives the entity a rigid body and starts Settle, which later checks for a drop
 * through the ground and then takes the body away. Both rely on throwStartPoint, set before the
 * toss, because a lost pickup is put back there.
 */
namespace Zolmet.Game.Levels.Interactables;

/// <summary>An item lying on the ground, which goes to whoever interacts with it.</summary>
public sealed class InteractablePickup : InteractableBase
{
    private const float SettleSeconds = 3;
    private const float FallingSpeed = 0.2f;
    private const float ThrowSpeed = 3;
    private const float ThrowLift = 2.5f;

    public required ZolmetItemAgent itemAgent;
    public WorldSprite? sprite;

    private RigidBody? rb;
    private Vector3 throwStartPoint;

    public ZolmetItemAgent ItemAgent => itemAgent;

    /// <summary>Takes the name and the icon of the agent's item.</summary>
    public void OnInit()
    {
        if (itemAgent.Item is not { } item)
            return;
        sprite?.Sprite = item.Icon;
        InteractName = item.DisplayNameRaw;
    }

    /// <summary>Tosses the pickup, spread over a fan of <paramref name="randomAngle"/> degrees.</summary>
    public void Throw(Vector3 direction, float randomAngle)
    {
        throwStartPoint = Entity.Position;
        rb =
            rb.OrNone()
            ?? Entity.Add(
                new RigidBody
                {
                    FreezeRotation = true,
                    CollidesWith =
                        GameplayDataSettings.Layers.groundLayerMask | GameplayDataSettings.Layers.wallLayerMask,
                }
            );
        // A direction shorter than 0.1 gives no usable heading, so the pickup simply drops from
        // rest.
        rb.Velocity = direction.Length() < 0.1f ? default : TossVelocity(direction, randomAngle);
        Settle(rb).Forget();
    }

    protected override void OnInteractStart(CharacterMainControl character)
    {
        if (itemAgent.Item is { } item)
            character.PickupItem(item);
        StopInteract();
    }

    private static Vector3 TossVelocity(Vector3 direction, float randomAngle)
    {
        // A randomAngle of 60 turns the heading by -30 to 30 degrees. The direction is flattened
        // first, so the upward speed comes from ThrowLift alone.
        var heading = Quaternion.Yaw(Rand.Range(-randomAngle, randomAngle) / 2) * direction.Flat.Normalized;
        return heading * (ThrowSpeed * Rand.Range(0.5f, 1f)) + Vector3.Up * ThrowLift;
    }

    private async Routine Settle(RigidBody body)
    {
        await Wait.Seconds(SettleSeconds);
        if (ReturnIfFallenThrough(body))
        {
            // A pickup that was put back gets one more wait and check before its body goes.
            await Wait.Seconds(SettleSeconds);
            ReturnIfFallenThrough(body);
        }
        if (body.IsAlive())
            Entity.Remove(body);
    }

    private bool ReturnIfFallenThrough(RigidBody body)
    {
        // Still sinking faster than 0.2 after the wait means that no ground has stopped it.
        if (!body.IsAlive() || body.Velocity.Y >= -FallingSpeed)
            return false;
        Entity.Position = throwStartPoint;
        return true;
    }
}
