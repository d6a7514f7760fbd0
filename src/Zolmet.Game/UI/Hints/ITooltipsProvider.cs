namespace Zolmet.Game.UI.Hints;

/// <summary>A widget that can explain itself in the tooltip box.</summary>
public interface ITooltipsProvider
{
    string GetTooltipsText();
}
