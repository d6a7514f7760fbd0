namespace Zolmet.Content;

/// <summary>The layers that the game's world is built on, and the masks that its queries use.</summary>
public static class GameLayers
{
    public static readonly int Ground = Layers.Of("Ground");

    /// <summary>Stops bodies, bullets and sight.</summary>
    public static readonly int Wall = Layers.Of("Wall");

    /// <summary>Stops bodies and bullets but not sight: trunks, posts, crates.</summary>
    public static readonly int Obstacle = Layers.Of("Obstacle");

    /// <summary>Stops bodies only: fences, water, the edge of a map, the footprint of half cover.</summary>
    public static readonly int Barrier = Layers.Of("Barrier");

    public static readonly int Character = Layers.Of("Character");
    public static readonly int DamageReceiver = Layers.Of("DamageReceiver");
    public static readonly int Interactable = Layers.Of(InteractableBase.LayerName);
    public static readonly int VisualOcclusion = Layers.Of(OcclusionFadeManager.LayerName);

    /// <summary>What the game's camera does not draw.</summary>
    public static readonly int SpecialCamera = Layers.Of("SpecialCamera");

    public static readonly LayerMask BlocksSight = LayerMask.Of(Wall);
    public static readonly LayerMask BlocksBullets = BlocksSight | LayerMask.Of(Obstacle);
    public static readonly LayerMask BlocksWalking = BlocksBullets | LayerMask.Of(Barrier);
}
