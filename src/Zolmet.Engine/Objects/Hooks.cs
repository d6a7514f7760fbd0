namespace Zolmet.Engine.Objects;

/// <summary>The hooks of a component, each named after its method.</summary>
[Flags]
internal enum Hooks
{
    WhenCreated = 1 << 0,
    WhenEnabled = 1 << 1,
    WhenStarted = 1 << 2,
    PhysicsStep = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    WhenDisabled = 1 << 6,
    WhenDestroyed = 1 << 7,
    WhenParentChanged = 1 << 8,
    WhenChildrenChanged = 1 << 9,
    WhenMoved = 1 << 10,
}
