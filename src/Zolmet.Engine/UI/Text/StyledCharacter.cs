namespace Zolmet.Engine.UI.Text;

/// <summary>One character of a text after its tags are read. Lengths are fractions of the font size.</summary>
internal readonly record struct StyledCharacter(
    int Codepoint,
    FontWeight Weight,
    Color? Color,
    float Scale,
    float Drop,
    float Advance
);
