/*
 * Draws debug shapes out of sketch lines and dots, with a wire sphere made of three rings at right
 * angles.
 */
namespace Zolmet.Game.Characters.AI;

/// <summary>The yellow one-frame marks with which spawners and controllers show their state to a developer.</summary>
internal static class Gizmos
{
    private const float LineWidth = 0.05f;
    private const int RingSegments = 24;

    private static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f, 1);

    public static void Line(Vector3 from, Vector3 to) => Sketch.Line(from, to, LineWidth, Yellow);

    public static void Sphere(Vector3 center, float radius) => Sketch.Dot(center, radius, Yellow);

    public static void WireSphere(Vector3 center, float radius)
    {
        // Each spoke is perpendicular to its axis, which makes the ring a flat circle of the full
        // radius.
        Ring(center, Vector3.Up, Vector3.Right * radius);
        Ring(center, Vector3.Right, Vector3.Forward * radius);
        Ring(center, Vector3.Forward, Vector3.Up * radius);
    }

    private static void Ring(Vector3 center, Vector3 axis, Vector3 spoke)
    {
        var turn = Quaternion.About(axis, 360f / RingSegments);
        // Each step turns the spoke by 360 / 24 = 15 degrees and joins its old tip to the new one,
        // so the last line closes the ring.
        for (int i = 0; i < RingSegments; i++, spoke = turn * spoke)
            Line(center + spoke, center + turn * spoke);
    }
}
