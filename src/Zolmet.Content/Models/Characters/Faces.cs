/*
 * Supplies what the mirror offers for a face: fur and part colours, ready-made presets and the
 * catalogue of part templates. Data is built on first read and then kept; it passes the FaceShapes
 * arrays through Catalogue, which has Part turn each shape into a template. Meshes are drawn in
 * white and their renderers registered with the part, so that a chosen colour can be applied
 * later.
 */
namespace Zolmet.Content.Models.Characters;

/// <summary>The catalogues of face parts, the ready-made faces and the colours that the mirror offers.</summary>
public static class Faces
{
    /// <summary>
    /// Static fields are set in textual order, so these colours must stay above the lists and
    /// presets that read them.
    /// </summary>
    internal static readonly Color Ginger = Color.Hex(0xF5A451);
    internal static readonly Color Fawn = Color.Hex(0xC9A680);
    internal static readonly Color Cocoa = Color.Hex(0x8F6544);
    internal static readonly Color Ash = Color.Hex(0xA3A6AE);
    internal static readonly Color Slate = Color.Hex(0x666C7C);
    internal static readonly Color Snow = Color.Hex(0xEFE8DC);
    internal static readonly Color Fox = Color.Hex(0xD9702F);

    public static readonly IReadOnlyList<Color> FurColors =
    [
        Ginger,
        Fawn,
        Cocoa,
        Fox,
        Snow,
        Ash,
        Slate,
        Palette.Straw,
        Palette.Pink,
        Palette.Glass,
        Palette.LeafLight,
        Color.Hex(0xB79AD6),
    ];

    public static readonly IReadOnlyList<Color> PartColors =
    [
        Palette.Ink,
        Palette.WoodDark,
        Palette.Rust,
        Palette.Red,
        Palette.Orange,
        Palette.Gold,
        Palette.Cream,
        Palette.Pink,
        Palette.Purple,
        Palette.Blue,
        Palette.Teal,
        Palette.Green,
    ];

    /// <summary>The faces that the mirror draws from at random; the first is a newcomer's.</summary>
    public static readonly IReadOnlyList<CustomFacePreset> Presets =
    [
        new Face(Ginger)
        {
            // Ids index FaceShapes: hair 1 is Tuft, brows 2 are Dot and mouth 1 is BuckTeeth. What
            // is left out keeps the defaults of Face, here eyes 0, Bead, and a cream tail 0,
            // Tufted.
            Hair = (1, Palette.Rust),
            Brows = (2, Palette.Cream),
            Mouth = (1, Palette.Pink),
        }.ToPreset(),
        new Face(Snow)
        {
            Hair = (2, Palette.Pink),
            Eyes = 3,
            Mouth = (3, Palette.Pink),
            Tail = (1, Palette.Pink),
        }.ToPreset(),
        new Face(Slate)
        {
            Hair = (5, Palette.Ink),
            Eyes = 4,
            Brows = (1, Palette.Ink),
            Frown = 20,
            Mouth = (5, Palette.Ink),
        }.ToPreset(),
        new Face(Cocoa)
        {
            Hair = (4, Palette.Gold),
            Eyes = 1,
            Brows = (4, Palette.Ink),
            Tail = (3, Palette.Gold),
        }.ToPreset(),
        new Face(Fox)
        {
            Hair = (3, Palette.Ink),
            Eyes = 2,
            Mouth = (2, Palette.Ink),
            Tail = (2, Palette.Orange),
        }.ToPreset(),
        new Face(Ash)
        {
            Eyes = 5,
            Brows = (3, Palette.Cream),
            Frown = -15,
            Mouth = (4, Palette.Cream),
        }.ToPreset(),
        new Face(Palette.Straw)
        {
            Hair = (7, Palette.Green),
            Mouth = (3, Palette.Rust),
            Tail = (1, Palette.Cream),
        }.ToPreset(),
    ];

    public static CustomFaceData Data =>
        field ??= new()
        {
            hairs = Catalogue("Hair", FaceShapes.Hairs, isPair: false),
            eyes = Catalogue("Eye", FaceShapes.Eyes, isPair: true),
            eyebrows = Catalogue("Eyebrow", FaceShapes.Eyebrows, isPair: true),
            mouths = Catalogue("Mouth", FaceShapes.Mouths, isPair: false),
            tails = Catalogue("Tail", FaceShapes.Tails, isPair: false),
            defaultPreset = Presets[0],
        };

    /// <summary>
    /// The position in the array becomes the id, so a preset's number and the catalogue's agree
    /// without a separate table.
    /// </summary>
    private static CustomFacePartCollection Catalogue(string kind, FaceShapes.Shape[] shapes, bool isPair) =>
        new() { parts = [.. shapes.Select((shape, id) => new CustomFacePartMeta(id, Part(kind, id, shape, isPair)))] };

    private static Template<CustomFacePart> Part(string kind, int id, FaceShapes.Shape shape, bool isPair)
    {
        // Built once outside the callback, so the left and right pieces share one mesh. The scale
        // matches the division that Face applies to radius and height.
        var mesh = MeshBuilder.Model(kind, m => m.Group(g => shape(g, Color.White)).Scale(1 / QellHead.FaceUnit));
        return Template.Of(
            $"{kind}{id}",
            root =>
            {
                var part = root.Add(new CustomFacePart { id = id });
                // An empty shape, such as hair 0, still yields a part with its id, so choosing
                // nothing is an ordinary entry rather than a missing one.
                if (mesh.TriangleCount == 0)
                    return part;

                if (isPair)
                    (part.leftObject, part.rightObject) = (Piece(), Piece());
                else
                    part.centerObject = Piece();
                return part;

                Entity Piece()
                {
                    var piece = root.AddModel(mesh);
                    // Without this the piece would not follow the chosen colour and would stay as
                    // white as it was drawn.
                    part.customColorRenderers.Add(piece);
                    return piece.Entity;
                }
            }
        );
    }
}
