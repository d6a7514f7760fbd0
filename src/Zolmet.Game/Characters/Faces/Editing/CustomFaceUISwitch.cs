/*
 * Turns arrow clicks into steps of -1 or 1, has the editor switch the part on the face, and shows
 * the name that comes back.
 */
namespace Zolmet.Game.Characters.Faces.Editing;

/// <summary>A pair of arrows that step through the catalogue of one kind of face part.</summary>
public sealed class CustomFaceUISwitch : Component
{
    public required TextLocalizor titleText;
    public required Label nameText;
    public required Button leftButton;
    public required Button rightButton;

    private CustomFaceUI? master;
    private CustomFacePartTypes type;

    public void Init(CustomFaceUI master, CustomFacePartTypes partType, string title)
    {
        this.master = master;
        type = partType;
        titleText.Key = title;
    }

    public void SetName(string name) => nameText.Text = name;

    /// <summary>
    /// The editor isn't marked dirty here, since SwitchPart acts on the face itself; without a
    /// master or a resulting part the name is emptied.
    /// </summary>
    public void Switch(int direction) => SetName(master?.SwitchPart(type, direction) ?? "");

    protected override void WhenCreated()
    {
        leftButton.Clicked += () => Switch(-1);
        rightButton.Clicked += () => Switch(1);
    }
}
