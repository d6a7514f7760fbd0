namespace Zolmet.Content.Characters.Minds;

/// <summary>Lets everyone walk through a companion, who would otherwise plug every doorway.</summary>
public sealed class NeverInTheWay : Component
{
    protected override void WhenStarted()
    {
        if (Entity.GetInParents<CharacterMainControl>() is not { } companion)
            return;

        companion.Entity.Layer = Layers.Default;
        companion.movementControl.characterMovement.CollidesWith =
            GameLayers.BlocksWalking | LayerMask.Of(GameLayers.Ground);

        // Doors open only for what is on the characters' layer.
        Entity.Layer = GameLayers.Character;
        Entity.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true });
    }
}
