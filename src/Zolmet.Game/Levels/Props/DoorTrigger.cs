namespace Zolmet.Game.Levels.Props;

/// <summary>Opens an unlocked door for any character but the player's, who uses the handle.</summary>
public sealed class DoorTrigger : Component, ITriggerListener
{
    private static readonly int CharacterLayer = Layers.Of("Character");

    public required Door parent;

    public void OnTriggerEnter(Collider other)
    {
        if (parent.IsOpen || !parent.NoRequireItem || CharacterMainControl.Main is not { } player)
            return;
        if (other.Entity != player.Entity && other.Entity.Layer == CharacterLayer)
            parent.Open();
    }

    public void OnTriggerExit(Collider other) { }
}
