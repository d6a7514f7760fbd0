namespace Zolmet.Content.Maps.Trail;

/// <summary>One thing to learn. Its card shows the texts "Lesson_{Name}" and "Lesson_{Name}_Desc".</summary>
internal sealed record Lesson(string Name, Sprite Icon, params (KeyName Key, string TextKey)[] Hints)
{
    public required Predicate<CharacterMainControl> IsLearnt { get; init; }

    /// <summary>How far north the player may go before the lesson is dropped, so that none holds anybody up.</summary>
    public float LapsesAt { get; init; } = float.PositiveInfinity;

    /// <summary>The spot that is ringed on the ground meanwhile.</summary>
    public Vector3? Goal { get; init; }

    /// <summary>Spots on the way to the goal that the ring stands on first, one after another, while the goal is out of sight.</summary>
    public Vector3[] Way { get; init; } = [];

    /// <summary>What to aim at meanwhile, which is ringed in the colour of danger.</summary>
    public Vector3? Target { get; init; }

    /// <summary>What the inventory says meanwhile, since it covers the card.</summary>
    public string? InventoryTipKey { get; init; }

    public Action<CharacterMainControl>? Prepare { get; init; }
}
