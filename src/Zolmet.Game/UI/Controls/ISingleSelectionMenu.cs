namespace Zolmet.Game.UI.Controls;

/// <summary>A menu in which at most one entry is selected.</summary>
public interface ISingleSelectionMenu<T>
    where T : class
{
    T? GetSelection();

    /// <returns>Whether the menu took the selection.</returns>
    bool SetSelection(T? selection);
}
