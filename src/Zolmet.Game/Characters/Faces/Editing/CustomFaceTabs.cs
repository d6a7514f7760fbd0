namespace Zolmet.Game.Characters.Faces.Editing;

/// <summary>A tab of the face editor, which shows its own panels of controls.</summary>
public sealed class CustomFaceTabs : Component, IPointerClick
{
    public List<Entity> panels = [];
    public required Image background;
    public Color normalColor;
    public Color selectedColor;

    public CustomFaceUI? master { get; set; }

    public void SetSelectVisual(bool selected) => background.Color = selected ? selectedColor : normalColor;

    public void OnPointerClick(PointerEvent e) => master?.SelectTab(this);
}
