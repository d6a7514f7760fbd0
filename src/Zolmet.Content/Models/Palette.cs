/*
 * Holds the shared colours as static readonly fields, which the model classes import with using
 * static and name directly. Values are written as 0xRRGGBB and pass through Color.Hex once, when
 * the class is initialised. No field is built from another, so their order is free. Changing a
 * value recolours all the models that use it, including the lighter and darker tones that they
 * derive with Shade.
 */
namespace Zolmet.Content.Models;

/// <summary>The colours that every model is painted with.</summary>
public static class Palette
{
    /// <summary>
    /// Ground and plant tones. Some serve other things as well: Pine is also a book cover, a
    /// circuit board and the stripes of a fish.
    /// </summary>
    public static readonly Color Grass = Color.Hex(0x5C7F47);
    public static readonly Color GrassDark = Color.Hex(0x4C7042);
    public static readonly Color GrassDry = Color.Hex(0x8C8F52);
    public static readonly Color Leaf = Color.Hex(0x4F8A45);
    public static readonly Color LeafLight = Color.Hex(0x7FA848);
    public static readonly Color LeafAutumn = Color.Hex(0xD1932F);
    public static readonly Color Pine = Color.Hex(0x2F6B4C);
    public static readonly Color Straw = Color.Hex(0xD4B461);
    public static readonly Color Dirt = Color.Hex(0xA08260);
    public static readonly Color Soil = Color.Hex(0x65503B);
    public static readonly Color Sand = Color.Hex(0xCDB488);
    public static readonly Color Water = Color.Hex(0x3F86A0);

    public static readonly Color Stone = Color.Hex(0x8A8C94);
    public static readonly Color StoneDark = Color.Hex(0x5D606B);
    public static readonly Color Concrete = Color.Hex(0xA9A69E);
    public static readonly Color Asphalt = Color.Hex(0x54565C);
    public static readonly Color Brick = Color.Hex(0xA85B45);
    public static readonly Color Plaster = Color.Hex(0xDDD0B8);
    /// <summary>
    /// Three steps of one material. Models set them side by side so that frame, board and trim stay
    /// distinct; keep them clearly apart in brightness.
    /// </summary>
    public static readonly Color Wood = Color.Hex(0xA5733F);
    public static readonly Color WoodLight = Color.Hex(0xC99B62);
    public static readonly Color WoodDark = Color.Hex(0x61432D);

    public static readonly Color Steel = Color.Hex(0x9BA6B0);
    public static readonly Color Iron = Color.Hex(0x58626D);
    public static readonly Color Gunmetal = Color.Hex(0x383E47);
    public static readonly Color Rust = Color.Hex(0x9A5430);
    public static readonly Color Copper = Color.Hex(0xC77B48);
    /// <summary>
    /// Brass and Gold are often used together, as in a coin's disc and rim, and need to remain
    /// distinguishable.
    /// </summary>
    public static readonly Color Brass = Color.Hex(0xC9A24A);
    public static readonly Color Gold = Color.Hex(0xF2C445);
    public static readonly Color Rubber = Color.Hex(0x25272C);
    public static readonly Color Glass = Color.Hex(0xA6D3DE);

    /// <summary>
    /// Cargo and Chests write Palette.Canvas in full although they import the palette statically;
    /// keep the qualifier there.
    /// </summary>
    public static readonly Color Canvas = Color.Hex(0xB9A67C);
    public static readonly Color Leather = Color.Hex(0x82522F);
    public static readonly Color Olive = Color.Hex(0x6B7443);
    public static readonly Color Denim = Color.Hex(0x3F618A);
    public static readonly Color Cream = Color.Hex(0xF0E6D0);
    public static readonly Color White = Color.Hex(0xF4F4F0);
    /// <summary>
    /// Stops short of pure black, as White stops short of pure white.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x1B1C22);

    /// <summary>
    /// Cargo reserves this among its drums for the one that explodes, so think of that signal
    /// before using it on similar scenery.
    /// </summary>
    public static readonly Color Red = Color.Hex(0xC6422F);
    public static readonly Color Orange = Color.Hex(0xE5802C);
    public static readonly Color Yellow = Color.Hex(0xEBC23C);
    public static readonly Color Green = Color.Hex(0x4FA55A);
    public static readonly Color Teal = Color.Hex(0x2F9490);
    public static readonly Color Blue = Color.Hex(0x3A7BBF);
    public static readonly Color Purple = Color.Hex(0x8A5BB5);
    public static readonly Color Pink = Color.Hex(0xE497A0);

    /// <summary>
    /// Used on lit parts such as a radio dial or a flame, but the colour gives no light by itself:
    /// the part also needs a call to Glow.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex(0xFFD08A);
    public static readonly Color Flame = Color.Hex(0xFF8A2E);
    public static readonly Color Toxic = Color.Hex(0xA6E04A);
    public static readonly Color Spark = Color.Hex(0x7FDCFF);
}
