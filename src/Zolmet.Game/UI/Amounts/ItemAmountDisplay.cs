/*
 * Stores a type and an amount in Setup and lets Refresh derive the icon, text and colour from
 * them. Refresh runs again after player item operations, from creation to destruction, so the held
 * count stays current. Pointer events are passed on as static events that carry this display, so
 * one listener can serve many of them.
 */
namespace Zolmet.Game.UI.Amounts;

/// <summary>One required item type, with how many are needed and how many the player holds.</summary>
public sealed class ItemAmountDisplay : Component, IPointerEnter, IPointerExit
{
    public required Image background;
    public required Image icon;
    public required Label amountText;
    /// <summary>
    /// The placeholders must match the member names of the object that Refresh passes in.
    /// </summary>
    public string amountFormat = "( {possess} / {amount} )";
    public Color normalColor;
    public Color enoughColor;

    private int amount;

    public static event Action<ItemAmountDisplay>? OnMouseEnter;
    public static event Action<ItemAmountDisplay>? OnMouseExit;

    public int TypeID { get; private set; }
    public ItemMetaData MetaData { get; private set; }

    public void Setup(int itemTypeID, int amount)
    {
        TypeID = itemTypeID;
        this.amount = amount;
        Refresh();
    }

    public void OnPointerEnter(PointerEvent e) => OnMouseEnter?.Invoke(this);

    public void OnPointerExit(PointerEvent e) => OnMouseExit?.Invoke(this);

    protected override void WhenCreated() => ItemUtilities.OnPlayerItemOperation += Refresh;

    protected override void WhenDestroyed() => ItemUtilities.OnPlayerItemOperation -= Refresh;

    private void Refresh()
    {
        var possess = ItemUtilities.GetItemCount(TypeID);
        MetaData = ItemAssetsCollection.GetMetaData(TypeID);
        icon.Sprite = MetaData.icon;
        amountText.Text = amountFormat.Format(new { amount, possess });
        // Holding exactly the amount is enough: 3 of 3 gets enoughColor, 2 of 3 normalColor.
        background.Color = possess < amount ? normalColor : enoughColor;
    }
}
