/*
 * Holds one catalogue of templates for each kind of face part, and a fallback face.
 * CustomFaceInstance finds the parts for its slots here by id, while CustomFaceManager and
 * CustomFaceSaveLoad take the default preset's settings when they have no stored face to load.
 */
namespace Zolmet.Game.Characters.Faces;

/// <summary>The catalogues of face parts, and the face of a character that never had one made.</summary>
public sealed class CustomFaceData
{
    public CustomFacePartCollection hairs = new();
    public CustomFacePartCollection eyes = new();
    public CustomFacePartCollection mouths = new();
    public CustomFacePartCollection eyebrows = new();
    public CustomFacePartCollection decorations = new();
    public CustomFacePartCollection tails = new();
    public CustomFacePreset defaultPreset = new();

    public CustomFacePartCollection Hairs => hairs;
    public CustomFacePartCollection Eyes => eyes;
    public CustomFacePartCollection Mouths => mouths;
    public CustomFacePartCollection Eyebrows => eyebrows;
    public CustomFacePartCollection Decorations => decorations;
    public CustomFacePartCollection Tails => tails;
    public CustomFacePreset DefaultPreset => defaultPreset;
}
