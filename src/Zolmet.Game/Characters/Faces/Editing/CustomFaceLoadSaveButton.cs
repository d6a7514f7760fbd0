/*
 * Shows one favourite slot and passes clicks on it to the CustomFaceSaveLoad given to Init, which
 * loads the slot and updates the highlight through SetSelection. Until Init has run there is no
 * master, and a click does nothing.
 */
namespace Zolmet.Game.Characters.Faces.Editing;

/// <summary>One slot in the row of favourite faces.</summary>
public sealed class CustomFaceLoadSaveButton : Component, IPointerClick
{
    public Color selectedColor;
    public Color unselectedColor;
    public required Image image;
    public required Label text;

    private CustomFaceSaveLoad? master;

    public int index { get; private set; }

    public void Init(CustomFaceSaveLoad master, int index, string name)
    {
        this.master = master;
        this.index = index;
        text.Text = name;
    }

    public void SetSelection(bool selected) => image.Color = selected ? selectedColor : unselectedColor;

    public void OnPointerClick(PointerEvent e) => master?.SetSlotAndLoad(index);
}
