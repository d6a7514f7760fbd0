namespace Zolmet.Engine.Objects;

/// <summary>
/// The parts that the interface's walk looks for on every entity of a canvas. An entity keeps the union of its
/// components' roles, so that the walk passes the many plain entities without looking at their components. The layout
/// pass asks the same of layouts and fitters, which most entities that it visits lack.
/// </summary>
[Flags]
internal enum WalkRoles : byte
{
    None = 0,
    Canvas = 1,
    Group = 2,
    Clip = 4,
    Graphic = 8,
    Reach = 16,
    Layout = 32,
    Fitter = 64,
}
