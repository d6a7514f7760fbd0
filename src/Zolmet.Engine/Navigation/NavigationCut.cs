using Zolmet.Engine.Physics.Geometry;

namespace Zolmet.Engine.Navigation;

/// <summary>A box that paths lead around while the component is enabled. It follows its entity and blocks no body.</summary>
public sealed class NavigationCut : Component
{
    public Vector3 Center { get; init; }
    public Vector3 Size { get; init; } = Vector3.One;

    internal Shape Shape =>
        Shape.Box(Vector3.Transform(Center, Entity.LocalToWorld), Entity.Rotation, Size * Entity.WorldScale);

    protected override void WhenEnabled()
    {
        Pathfinder.Cuts.Add(this);
        Pathfinder.NoteChange(this);
    }

    protected override void WhenDisabled()
    {
        Pathfinder.Cuts.Remove(this);
        Pathfinder.NoteChange(this);
    }

    protected override void WhenMoved() => Pathfinder.NoteChange(this);
}
