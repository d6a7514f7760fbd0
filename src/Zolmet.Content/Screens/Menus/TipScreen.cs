/*
 * Builds the tip at the foot of a curtain, with a headline at the top if there is one, and hands
 * the advice to a TipsDisplay as a list of entries.
 */
namespace Zolmet.Content.Screens.Menus;

/// <summary>The advice on a curtain, which stays up for as long as the player takes to click.</summary>
internal static class TipScreen
{
    /// <summary>
    /// Each id becomes one TipEntry in AddTo, so a new tip starts with a new id here.
    /// </summary>
    private static readonly string[] TipIds =
    [
        "Exits",
        "Markers",
        "Noise",
        "Dash",
        "Tomb",
        "Pet",
        "Supplies",
        "Ammunition",
        "Weight",
        "Repairs",
        "Night",
        "Cover",
    ];

    /// <summary>
    /// A null headline leaves out the banner alone; the shade and the tip are there either way.
    /// </summary>
    public static void AddTo(Entity root, string? headlineKey)
    {
        var canvas = root.Child("Screen").AsCanvas(CanvasOrder.Views);
        // Made before the note, so that it darkens the scene behind the text and not the text.
        canvas.FootShade(360);
        if (headlineKey is not null)
            canvas.Banner(headlineKey).Shadowed().Pin(Align.Top, y: -88);

        var note = canvas.Column().Named("Tip").Width(1100).Pin(Align.BottomLeft, 64, 64);
        var title = note.Row();
        title.Icon(Icons.Book, 26).Tinted(Theme.Accent);
        title.Text("UI_Tip").Bold().Tinted(Theme.Accent);
        note.Add(
            new TipsDisplay
            {
                entries = [.. TipIds.Select(id => new TipEntry(id))],
                text = note.Paragraph().Font(Theme.HeadingSize).Tinted(Theme.Text),
            }
        );
    }
}
