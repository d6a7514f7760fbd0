namespace Zolmet.Game.Characters.Aiming;

/// <summary>Finds something near a point that is not on the player's side.</summary>
public sealed class AimTargetFinder : Component
{
    public float searchRadius;

    private readonly Collider[] overlapcColliders = new Collider[6];

    public Entity? Find(bool search, Vector3 findPoint, out CharacterMainControl? foundCharacter)
    {
        foundCharacter = null;
        return search ? Search(findPoint, out foundCharacter) : null;
    }

    /// <summary>The object of the first such damage receiver, with the character behind it if there is one.</summary>
    public Entity? Search(Vector3 findPoint, out CharacterMainControl? character)
    {
        var count = PhysicsWorld.OverlapSphere(findPoint, searchRadius, overlapcColliders, CombatLayers.Receivers);
        foreach (var collider in overlapcColliders.AsSpan(0, count))
        {
            if (collider.Entity.Get<DamageReceiver>() is not { Team: not Teams.player } receiver)
                continue;
            character = receiver.health.OrNone()?.Entity.Get<CharacterMainControl>();
            return receiver.Entity;
        }
        character = null;
        return null;
    }
}
