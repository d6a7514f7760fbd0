/*
 * Looks the text up from its key whenever it is read, so the description in the graph shows the
 * same line that will pop.
 */
namespace Zolmet.Game.Characters.AI.Tasks;

/// <summary>Pops a localized line over the character.</summary>
public sealed class PopText : CharacterTask
{
    public Param<string> content = "";

    public string Key => content.Value;
    public string DisplayText => Key.ToPlainText();

    public override string Description => "Pop:'" + DisplayText + "'";

    protected override void WhenStarted()
    {
        Character.PopText(DisplayText);
        End(success: true);
    }
}
