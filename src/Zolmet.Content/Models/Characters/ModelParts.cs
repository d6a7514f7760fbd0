namespace Zolmet.Content.Models.Characters;

/// <summary>What every character model has, whatever its shape.</summary>
internal static class ModelParts
{
    /// <summary>The height, in metres, that keeps a speech bubble clear of the health bar.</summary>
    private const float LowestSpeech = 2.9f;

    /// <summary>How high the health bar floats for each unit of a body's height: just over a Qell's ears.</summary>
    private const float BarPerHeight = 1.4f;

    /// <summary>The room between the health bar and a speech bubble above it, in the model's own units.</summary>
    private const float SpeechOverBar = 0.6f;

    public static readonly Color FriendRing = Color.Hex(0xB8FFF0, alpha: 0.9f);
    public static readonly Color FoeRing = Color.Hex(0xFF4632, alpha: 0.85f);

    /// <summary>Stands the model in a ring, which tells it from the clutter and shows its side, even at night.</summary>
    public static void AddFootRing(this Entity root, float radius, Color color) =>
        root.Child("Ring")
            .Add(
                new GroundShape
                {
                    Material = GameMaterials.FootRing,
                    Radius = radius,
                    Color = color,
                }
            );

    /// <summary>Makes the root a model that flashes, bursts, hides and raises dust as a whole.</summary>
    public static CharacterModel AddCharacterModel(
        this Entity root,
        Entity hand,
        float height,
        float radius,
        bool isMachine = false
    )
    {
        var bar = height * BarPerHeight;
        var model = root.Add(
            new CharacterModel
            {
                rightHandSocket = hand,
                healthBarSocket = root.Child("HealthBar", Vector3.Up * bar),
                popTextSocket = root.Child(
                    "PopText",
                    Vector3.Up
                        * MathF.Max(MathF.Max(height + 0.5f, bar + SpeechOverBar), LowestSpeech / root.LocalScale.Y)
                ),
                damageReceiverRadius = radius,
                hurtVisual = root.Add(
                    new HurtVisual
                    {
                        hitFX = isMachine ? CombatEffects.MetalHit : CombatEffects.FurHit,
                        deadFx = isMachine ? CombatEffects.Wreck : CombatEffects.Death,
                        hurtValueMultiplier = 0.8f,
                        // A quarter of a second, for a hit to show in two or three frames even when frames are slow.
                        hurtCoolSpeed = 4,
                    }
                ),
            }
        );
        root.Add(new CharacterSubVisuals());
        root.Add(new MoveVisual { characterModel = model, runParticles = [CombatEffects.AddRunningDust(root)] });
        return model;
    }
}
