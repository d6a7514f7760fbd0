namespace Zolmet.Content.Characters.Minds;

/// <summary>Lets the player walk through a companion, who would otherwise plug every doorway.</summary>
public sealed class NeverInTheWay : Component
{
    protected override void WhenStarted()
    {
        if (CharacterMainControl.Main is { } player && Entity.GetInParents<CharacterMainControl>() is { } companion)
            PhysicsWorld.IgnoreCollision(player.Entity.Require<Collider>(), companion.Entity.Require<Collider>());
    }
}
