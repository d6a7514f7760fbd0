namespace Zolmet.Game.DevTools.Trials;

/// <summary>On the T key, moves the player and the camera together, so that the jump does not show.</summary>
public sealed class InvisibleTeleporter : Component
{
    public Entity? target;

    /// <summary>The destination while there is no target.</summary>
    public Vector3 position;
    public Space space;

    /// <summary>What <see cref="position"/> is measured from.</summary>
    public enum Space
    {
        World,
        Self,
    }

    public bool UsePosition => !target.IsAlive();

    private Vector3 Destination =>
        target.OrNone()?.Position
        ?? space switch
        {
            Space.World => position,
            Space.Self => Entity.ToWorldPoint(position),
            _ => Vector3.Zero,
        };

    public void Teleport()
    {
        if (CharacterMainControl.Main.OrNone() is not { } player)
            return;
        var from = player.Entity.Position;
        player.SetPosition(Destination);
        GameCamera.Instance?.Entity.Position += player.Entity.Position - from;
    }

    protected override void Update()
    {
        if (Keyboard.WasPressed(Key.T))
            Teleport();
    }
}
