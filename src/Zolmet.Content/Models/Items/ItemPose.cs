namespace Zolmet.Content.Models.Items;

/// <summary>From where a model is seen in its icon, in degrees, and how it is turned to lie on the ground.</summary>
public sealed record ItemPose(float Pitch, float Yaw, float Roll, Quaternion Lying)
{
    /// <summary>Stands by itself and faces +z.</summary>
    public static readonly ItemPose Standing = new(22, -152, 0, Quaternion.Identity);

    /// <summary>Is wide and low, and best seen from above.</summary>
    public static readonly ItemPose Low = new(42, -145, 0, Quaternion.Identity);

    /// <summary>Runs along z and is known by its side view, which crosses the icon diagonally.</summary>
    public static readonly ItemPose Long = new(12, -104, -40, Quaternion.Euler(0, 0, 90));

    /// <summary>Is known by its side view and about as tall as it is long.</summary>
    public static readonly ItemPose Sideways = Long with { Yaw = -110, Roll = -8 };

    /// <summary>Is thin, shows its face to +z and lies on its back.</summary>
    public static readonly ItemPose Flat = new(12, -164, 12, Quaternion.Euler(-90, 0, 0));

    /// <summary>Is flat and tall, and so crosses the icon diagonally.</summary>
    public static readonly ItemPose Slender = Flat with { Roll = 42 };

    /// <summary>Is worn on the back, and so faces -z.</summary>
    public static readonly ItemPose Backward = new(16, 28, 0, Quaternion.Euler(90, 0, 0));
}
