namespace Zolmet.Game.Characters.Faces.Editing;

/// <summary>One colour of a picker, framed while it is the chosen one.</summary>
public sealed class CustomFaceUIColorPickerButton : Component
{
    public required Button button;

    /// <summary>The button's face, which takes the colour on offer.</summary>
    public required Graphic swatch;
    public required Image selectedFrameImage;

    private CustomFaceUIColorPicker? master;
    private Color color;

    public Color Color => color;

    public void Init(CustomFaceUIColorPicker master, Color color)
    {
        this.master = master;
        this.color = color;
        swatch.Color = color;
    }

    public void SetSelection(bool selected) => selectedFrameImage.Entity.SetActive(selected);

    protected override void WhenCreated() => button.Clicked += () => master?.SetColor(color);
}
