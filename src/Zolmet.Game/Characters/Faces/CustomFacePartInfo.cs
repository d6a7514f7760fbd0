namespace Zolmet.Game.Characters.Faces;

/// <summary>Where a face part sits on the head, and its size and colour. Angles are in degrees.</summary>
public record struct CustomFacePartInfo
{
    /// <summary>The distance of the pieces from the head's centre.</summary>
    public float radius;
    public Color color;
    public float height;
    public float heightOffset;
    public float scale;

    /// <summary>The roll of each piece; the right one rolls the other way.</summary>
    public float twist;

    /// <summary>Half the angle between the left and the right piece.</summary>
    public float distanceAngle;

    /// <summary>The turn of the whole part about the up axis.</summary>
    public float leftRightAngle;
}
