namespace Zolmet.Content.Maps.Kit.Buildings;

/// <summary>A way through a wall, some metres from the wall's middle: eastwards or northwards in a building.</summary>
public readonly record struct Opening(float At, float Width, bool HasDoor = false, int? Key = null)
{
    /// <summary>Wide enough for the path finder even in a wall that stands askew.</summary>
    public const float Doorway = 1.7f;

    public float Left => At - Width / 2;
    public float Right => At + Width / 2;

    public static Opening Gap(float at = 0, float width = Doorway) => new(at, width);

    public static Opening Door(float at = 0) => new(at, Doorway, HasDoor: true);

    public static Opening Locked(int keyItemId, float at = 0) => new(at, Doorway, HasDoor: true, keyItemId);
}
