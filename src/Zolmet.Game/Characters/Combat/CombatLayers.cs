namespace Zolmet.Game.Characters.Combat;

/// <summary>The combinations of the game's layer masks that weapons and aiming aids test against.</summary>
internal static class CombatLayers
{
    public static LayerMask Receivers => GameplayDataSettings.Layers.damageReceiverLayerMask;
    public static LayerMask Obstacles =>
        GameplayDataSettings.Layers.wallLayerMask | GameplayDataSettings.Layers.groundLayerMask;
    public static LayerMask BulletStoppers => Receivers | Obstacles;
}
