/*
 * Shows one buffered item and takes it from PlayerStorage when its button is clicked. Entries are
 * pooled, so Setup runs again for each use, and the room in the storage is checked only then.
 */
namespace Zolmet.Game.UI.Dock;

/// <summary>One item that waits at the dock, with the button that moves it into the storage.</summary>
public sealed class StorageDockEntry : Component
{
    public required ItemDisplay itemDisplay;
    public required Label text;
    public required Image bgImage;
    public required Button button;
    public Color colorNormal;
    public Color colorFull;
    public required string textKeyNormal;
    public required string textKeyInventoryFull;

    private int index;

    public void Setup(int index, Item item)
    {
        this.index = index;
        itemDisplay.Setup(item);
        itemDisplay.CanDrop = false;
        itemDisplay.showOperationButtons = false;

        var hasRoom = PlayerStorage.IsAccessableAndNotFull();
        bgImage.Color = hasRoom ? colorNormal : colorFull;
        text.Text = (hasRoom ? textKeyNormal : textKeyInventoryFull).ToPlainText();
    }

    protected override void WhenCreated()
    {
        itemDisplay.onPointerClick += static (_, click) => click.Use();
        // Attached once for the entry's life; it reads the index at the click, so a reused entry
        // takes its current item.
        button.Clicked += () => PlayerStorage.TakeBufferItem(index);
    }
}
