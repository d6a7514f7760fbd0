namespace Zolmet.Game.UI.Hints;

/// <summary>A gameplay tip, whose text is found by its id.</summary>
public readonly record struct TipEntry(string tipID)
{
    public string TipID => tipID;
    public string DescriptionKey => "Tips_" + tipID;
    public string Description => DescriptionKey.ToPlainText();
}
