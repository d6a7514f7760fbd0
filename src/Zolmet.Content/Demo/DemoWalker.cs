namespace Zolmet.Content.Demo;

/// <summary>Walks its entity by the keys or the stick.</summary>
public sealed class DemoWalker : Component
{
    private const float Speed = 4;

    private readonly InputAction move = new("Move", Binding.Wasd, Binding.LeftStick);

    protected override void WhenEnabled() => move.Enable();

    protected override void WhenDisabled() => move.Disable();

    protected override void Update()
    {
        if (!move.IsHeld)
            return;
        var direction = new Vector3(move.Value.X, 0, move.Value.Y);
        Entity.Position += direction * Speed * Time.Delta;
        Entity.Rotation = Quaternion.LookAlong(direction);
    }
}
