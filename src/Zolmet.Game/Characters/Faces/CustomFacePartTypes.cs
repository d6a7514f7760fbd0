namespace Zolmet.Game.Characters.Faces;

/// <summary>The kinds of exchangeable face part.</summary>
public enum CustomFacePartTypes
{
    hair,
    eye,
    eyebrow,
    mouth,
    tail,
}
