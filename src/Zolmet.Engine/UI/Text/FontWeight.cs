namespace Zolmet.Engine.UI.Text;

/// <summary>The two cuts of the interface's typeface.</summary>
public enum FontWeight : byte
{
    Regular,
    Bold,
}
