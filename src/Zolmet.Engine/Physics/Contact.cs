namespace Zolmet.Engine.Physics;

/// <summary>A touch with another collider; the normal points away from that collider.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);
