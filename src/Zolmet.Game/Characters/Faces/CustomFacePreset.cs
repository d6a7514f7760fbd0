/*
 * Wraps one face record, which CustomFaceData uses for its default face.
 */
namespace Zolmet.Game.Characters.Faces;

/// <summary>A ready-made face.</summary>
public sealed class CustomFacePreset
{
    public CustomFaceSettingData settings;
}
