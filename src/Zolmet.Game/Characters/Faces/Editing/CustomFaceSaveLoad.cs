/*
 * Lets the player switch between numbered faces kept in a file and shows the chosen one on
 * instance. WhenCreated builds the buttons and loads slot 0; a click then comes back through
 * SetSlotAndLoad. Loading never saves first, so changes to the face are lost on a switch unless
 * SaveData or SaveDataToCurrentSlot was called.
 */
using System.Globalization;

namespace Zolmet.Game.Characters.Faces.Editing;

/// <summary>A row of five favourite faces that are kept apart from the save slots.</summary>
public sealed class CustomFaceSaveLoad : Component
{
    private const int SlotCount = 5;

    private static readonly KeyValueFile file = new("Faces.json");

    public required CustomFaceInstance instance;
    public required CustomFaceLoadSaveButton buttonPfb;
    public required Entity slotButtonParent;

    private readonly List<CustomFaceLoadSaveButton> slotButtons = [];
    private int currentSlot;

    public static CustomFaceData faceData => GameplayDataSettings.CustomFaceData;

    public CustomFaceLoadSaveButton CreateAButton(int index, string name, Entity parent)
    {
        var button = buttonPfb.Instantiate(parent);
        button.Init(this, index, name);
        button.Entity.SetActive(true);
        return button;
    }

    public void SetSlotAndLoad(int slot)
    {
        currentSlot = slot;
        UpdateSelection();
        LoadData(slot);
    }

    public void UpdateSelection()
    {
        foreach (var button in slotButtons)
            button.SetSelection(button.index == currentSlot);
    }

    public void LoadData(int slot)
    {
        if (ReadSlot(slot) is { } face)
            instance.LoadFromData(face);
        else
            LoadDefault();
    }

    public void LoadDefault() => instance.LoadFromData(faceData.DefaultPreset.settings);

    public void SaveData(int slot) => file.Set(KeyOf(slot), instance.ConvertToSaveData());

    public void SaveDataToCurrentSlot() => SaveData(currentSlot);

    protected override void WhenCreated()
    {
        for (var i = 0; i < SlotCount; i++)
            slotButtons.Add(CreateAButton(i, i.ToString(CultureInfo.InvariantCulture), slotButtonParent));
        // The template itself is hidden once its copies exist; CreateAButton switches each copy on
        // explicitly, so it also works with a hidden template.
        buttonPfb.Entity.SetActive(false);
        // Comes after the loop, as UpdateSelection can only highlight buttons already in the list.
        SetSlotAndLoad(0);
    }

    /// <summary>
    /// Slot 2 is stored under "CustomFaceData_2"; with another format, faces already in the file
    /// would no longer be found.
    /// </summary>
    private static string KeyOf(int slot) => string.Format(CultureInfo.InvariantCulture, "CustomFaceData_{0}", slot);

    private static CustomFaceSettingData? ReadSlot(int slot)
    {
        // The key is looked up first so that an empty slot gives null, which makes LoadData fall
        // back to the default face.
        var faces = file.Read();
        return faces.Contains(KeyOf(slot)) ? faces.Get<CustomFaceSettingData>(KeyOf(slot)) : null;
    }
}
