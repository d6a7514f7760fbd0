/*
 * Draws the name as one vector sprite on a 710 by 236 field, from path strings that share the same
 * coordinates. Static fields are initialised from top to bottom, so Outline must stay above
 * Sprite, which reads it.
 */
namespace Zolmet.Content.Screens.Menus;

/// <summary>The game's name in fat round letters, with a Qell looking out of the O.</summary>
internal static class Logo
{
    private const string Letters =
        "M30 112H100L30 208H100 M272 112V208H326 M368 208V112L412 174L456 112V208 "
        + "M560 112H502V208H560M502 160H548 M602 112H680M641 112V208";

    /// <summary>
    /// Two half ellipses about (186, 162), in the gap that Letters leaves between x = 100 and x =
    /// 272.
    /// </summary>
    private const string Head = "M124 162A62 60 0 1 0 248 162A62 60 0 1 0 124 162Z";
    private const string Ears =
        "M144 124C118 84 118 36 132 12C160 30 180 70 180 110Z M194 110C194 72 218 36 250 22C258 52 252 92 228 124Z";
    private const string InnerEars =
        "M150 104C136 80 134 56 138 38C154 54 164 78 166 100Z M208 102C210 80 224 58 241 46C243 66 238 88 224 106Z";
    private const string Eyes = "M162 152V164 M210 152V164";
    private const string Snout = "M182 178H190 M186 180V186 M173 189Q180 197 186 187Q192 197 199 189";

    private static readonly Color Outline = Color.Hex(0x1A1420);

    /// <summary>
    /// Shapes run from back to front. Letters stroked 44 wide under the same letters at 28 leave a
    /// rim of (44 - 28) / 2 = 8, which matches the outer half of the 16 wide strokes round head and
    /// ears.
    /// </summary>
    public static readonly Sprite Sprite = new(
        new Vector2(710, 236),
        new VectorShape(Letters, Outline, 44),
        new VectorShape(Ears, Outline, 16),
        new VectorShape(Head, Outline, 16),
        new VectorShape(Letters, Color.Hex(0xFFF3DC), 28),
        new VectorShape(Ears, Theme.Accent),
        new VectorShape(InnerEars, Color.Hex(0xD9722E)),
        new VectorShape(Head, Theme.Accent),
        new VectorShape(Eyes, Outline, 14),
        new VectorShape(Snout, Outline, 5)
    )
    {
        Name = "Logo",
    };
}
