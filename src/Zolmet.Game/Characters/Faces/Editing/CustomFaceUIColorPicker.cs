/*
 * Builds one button per offered colour by cloning a template, keeps the current colour and frames
 * the matching button. Setting a colour, by click or by loading a face, marks the editor dirty.
 */
namespace Zolmet.Game.Characters.Faces.Editing;

/// <summary>A titled row of colours to choose from.</summary>
public sealed class CustomFaceUIColorPicker : Component
{
    public required CustomFaceUIColorPickerButton singleButton;
    public required Entity buttonParent;
    public required TextLocalizor titleText;
    public List<Color> colors = [];

    private readonly List<CustomFaceUIColorPickerButton> buttons = [];
    private CustomFaceUI? master;
    private bool created;
    private Color currentColor;

    /// <summary>A loaded face may bring a colour that is not on offer.</summary>
    public Color CurrentColor => currentColor;

    public void Init(CustomFaceUI master, string titleKey)
    {
        this.master = master;
        titleText.Key = titleKey;
        // Init runs again whenever the editor is given a face; a second round would add the
        // buttons twice.
        if (!created)
            CreateButtons();
        UpdateSelection();
    }

    public void SetColor(Color color)
    {
        currentColor = color;
        master?.SetDirty();
        UpdateSelection();
    }

    public void UpdateSelection()
    {
        // Both sides are opaque here, so a loaded colour with alpha 0.5 still frames its button,
        // while CurrentColor keeps the 0.5.
        foreach (var button in buttons)
            button.SetSelection(button.Color == currentColor.WithAlpha(1));
    }

    private void CreateButtons()
    {
        created = true;
        foreach (var color in colors)
        {
            var button = singleButton.Instantiate(buttonParent);
            button.Init(this, color.WithAlpha(1));
            button.Entity.SetActive(true);
            buttons.Add(button);
        }
        singleButton.Entity.SetActive(false);
    }
}
