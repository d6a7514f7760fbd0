namespace Zolmet.Content.Looks;

/// <summary>Materials whose shaders read values that the game's rules publish.</summary>
public static class GameMaterials
{
    /// <summary>For a <see cref="GroundShape"/>: the move input against the running threshold.</summary>
    public static readonly Material MoveRing = new(new Shader("MoveRing", Blending.Alpha));

    /// <summary>For a <see cref="GroundShape"/>: a skill's reach, filling as the skill gets ready.</summary>
    public static readonly Material SkillRange = new(new Shader("SkillRange", Blending.Alpha));

    /// <summary>For a <see cref="GroundShape"/>: the ring that a fighter stands in.</summary>
    public static readonly Material FootRing = new(new Shader("FootRing", Blending.Alpha));

    /// <summary>For a flat mesh just above a building area: its cells and the footprint being placed.</summary>
    public static readonly Material BuildingGrid = new(new Shader("BuildingGrid", Blending.Alpha));

    /// <summary>For a dark lid over a room, which a growing circle uncovers.</summary>
    public static readonly Material DarkRoom = new(new Shader("DarkRoom", Blending.Alpha)) { Order = 10 };

    /// <summary>For the glint over a usable thing, which goes dull while the player cannot act.</summary>
    public static readonly Material Marker = new(new Shader("Marker", Blending.Opaque));
}
