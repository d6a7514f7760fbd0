namespace Zolmet.Content.Sounds.Synthesis;

/// <summary>A frequency that stays, written as a number, or one that slides, written as a pair.</summary>
public readonly record struct Glide(float From, float To)
{
    public static implicit operator Glide(float hertz) => new(hertz, hertz);

    public static implicit operator Glide((float From, float To) hertz) => new(hertz.From, hertz.To);

    public float At(float progress) => float.Lerp(From, To, progress * (2 - progress));
}
