/*
 * Pairs each tab with its page in the order they are added, and switches both through Select, from
 * a click or from code.
 */
namespace Zolmet.Content.Screens.Kit;

/// <summary>Keeps the page of the chosen tab active and the others off.</summary>
public sealed class TabBar : UiComponent
{
    private readonly List<(TabParts Tab, Entity Page)> pages = [];

    public int Selected { get; private set; }

    public TabParts AddPage(string? key, Entity page, Sprite? icon = null)
    {
        var index = pages.Count;
        var tab = this.Tab(key, icon);
        tab.Button.Share().OnClick(() => Select(index));
        pages.Add((tab, page));
        // Run after the pair is listed, so a new page is switched off at once unless its index is
        // the selected one, at first 0.
        Select(Selected);
        return tab;
    }

    public void Select(int index)
    {
        // An index outside the list is kept as it is and turns every page off.
        Selected = index;
        for (var i = 0; i < pages.Count; i++)
        {
            pages[i].Tab.Indicator.SetActive(i == index);
            pages[i].Page.SetActive(i == index);
        }
    }
}
