/*
 * Writes the description of one of its entries into a label, picked at random on enabling or by id
 * through Display.
 */
namespace Zolmet.Game.UI.Hints;

/// <summary>Shows a random gameplay tip each time it is enabled.</summary>
public sealed class TipsDisplay : Component
{
    public required TipEntry[] entries;
    public required Label text;

    public void DisplayRandom()
    {
        if (entries.Length > 0)
            text.Text = entries[Rand.Range(0, entries.Length)].Description;
    }

    public void Display(string tipID)
    {
        var index = Array.FindIndex(entries, entry => entry.TipID == tipID);
        // An unknown id gives -1 and leaves the label as it is.
        if (index >= 0)
            text.Text = entries[index].Description;
    }

    protected override void WhenEnabled() => DisplayRandom();
}
