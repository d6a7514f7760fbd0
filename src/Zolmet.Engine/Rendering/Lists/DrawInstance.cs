using System.Runtime.InteropServices;

namespace Zolmet.Engine.Rendering.Lists;

/// <summary>One appearance of a mesh, laid out as the graphics card reads it.</summary>
/// <param name="Detail">
/// For surfaces, x is the hurt flash. For discs, x is the hole's share of the radius, y the number of dashes and w
/// the missing share of the turn. For streaks, z is the width and w the opacity lost at the far end.
/// </param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct DrawInstance(Matrix4x4 Pose, Color Tint, Vector4 Detail = default);
