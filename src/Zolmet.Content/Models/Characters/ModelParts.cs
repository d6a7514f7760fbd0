namespace Zolmet.Content.Models.Characters;

/// <summary>What every character model has, whatever its shape.</summary>
internal static class ModelParts
{
    /// <summary>Makes the root a model that flashes, bursts, hides and raises dust as a whole.</summary>
    public static CharacterModel AddCharacterModel(
        this Entity root,
        Entity hand,
        float height,
        float radius,
        bool isMachine = false
    )
    {
        var model = root.Add(
            new CharacterModel
            {
                rightHandSocket = hand,
                popTextSocket = root.Child("PopText", Vector3.Up * (height + 0.5f)),
                damageReceiverRadius = radius,
                hurtVisual = root.Add(
                    new HurtVisual
                    {
                        hitFX = isMachine ? CombatEffects.MetalHit : CombatEffects.FurHit,
                        deadFx = isMachine ? CombatEffects.Wreck : CombatEffects.Death,
                    }
                ),
            }
        );
        root.Add(new CharacterSubVisuals());
        root.Add(new MoveVisual { characterModel = model, runParticles = [CombatEffects.AddRunningDust(root)] });
        return model;
    }
}
