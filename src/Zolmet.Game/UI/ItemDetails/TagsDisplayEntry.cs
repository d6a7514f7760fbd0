/*
 * Setup colours and names the label and keeps the tag, whose description GetTooltipsText returns
 * on request. Entering announces the label to the tooltips only if the tag has ShowDescription
 * set, while leaving is reported either way.
 */
namespace Zolmet.Game.UI.ItemDetails;

/// <summary>The label of one tag, which may explain itself in a tooltip.</summary>
public sealed class TagsDisplayEntry : Component, ITooltipsProvider, IPointerEnter, IPointerExit
{
    public required Image background;
    public required Label text;

    private Tag? target;

    public void Setup(Tag tag)
    {
        target = tag;
        background.Color = tag.Color;
        text.Text = tag.DisplayName;
    }

    public string GetTooltipsText() => target?.Description ?? "";

    public void OnPointerEnter(PointerEvent e)
    {
        if (target is { ShowDescription: true })
            Tooltips.NotifyEnterTooltipsProvider(this);
    }

    public void OnPointerExit(PointerEvent e) => Tooltips.NotifyExitTooltipsProvider(this);
}
