namespace Zolmet.Game.Characters.Faces;

/// <summary>A part template under its catalogue id.</summary>
public readonly record struct CustomFacePartMeta(int id, CustomFacePart part);
