/*
 * Connects the editor's tabs and controls to one face preview. SetFace subscribes LoadValues to
 * the face's load event and sets the controls up; from then on a changed control calls SetDirty,
 * and LateUpdate pushes the values into the face through RefreshInfos. An enabled editor also
 * registers itself in a static field, which ActiveView reads.
 */
using System.Globalization;

namespace Zolmet.Game.Characters.Faces.Editing;

/// <summary>The face editor. Its controls only mark it dirty; once a frame it copies them all into the face.</summary>
public sealed partial class CustomFaceUI : Component, IDrag
{
    private static CustomFaceUI? activeView;

    public List<CustomFaceTabs> tabs = [];
    public List<Entity> panels = [];
    public float rotateSpeed = 15;

    /// <summary>What the random button chooses from.</summary>
    public List<CustomFacePreset> presets = [];

    private CustomFaceInstance? faceInstance;
    private bool dirty;

    public static event Action? OnCustomUIViewChanged;

    /// <summary>
    /// Reading it also drops a view that was destroyed or made inactive, so the static field
    /// doesn't hold on to it.
    /// </summary>
    public static CustomFaceUI? ActiveView =>
        activeView = activeView.OrNone() is { Entity.IsActive: true } view ? view : null;

    /// <summary>Set while the player is at the station; nothing is saved without it.</summary>
    public bool canControl { get; set; }

    public void SetFace(CustomFaceInstance face)
    {
        // Otherwise the old face's load event would go on triggering LoadValues, and a repeated
        // call with the same face would subscribe twice.
        faceInstance?.OnLoadFaceData -= LoadValues;
        faceInstance = face;
        face.OnLoadFaceData += LoadValues;
        Init();
    }

    public void Init()
    {
        InitControls();
        LoadValues();
        foreach (var tab in tabs)
            tab.master = this;
    }

    public void SetDirty() => dirty = true;

    /// <summary>Steps to another part and answers the name to show for it.</summary>
    public string SwitchPart(CustomFacePartTypes type, int direction) =>
        faceInstance?.SwitchPart(type, faceInstance, direction)?.id.ToString(CultureInfo.InvariantCulture) ?? "";

    public void SaveToMainCharacter()
    {
        if (faceInstance.IsAlive() && canControl)
            LevelManager.Instance?.customFaceManager.SaveSettingToMainCharacter(faceInstance.ConvertToSaveData());
    }

    public void RandomPreset()
    {
        if (presets.GetRandom() is { } preset)
            faceInstance?.LoadFromData(preset.settings);
    }

    public void SelectTab(CustomFaceTabs tab)
    {
        // Only entities listed in panels are switched; one shared by two tabs stays visible when
        // moving between them.
        foreach (var panel in panels)
            panel.SetActive(tab.panels.Contains(panel));
        foreach (var other in tabs)
            other.SetSelectVisual(other == tab);
    }

    public void OnDrag(PointerEvent e)
    {
        // With a speed of 15, a drag of 10 in a frame of 0.02 s gives a yaw of -(10 * 15 * 0.02) =
        // -3.
        if (e.Button == PointerButton.Left)
            faceInstance?.Entity.LocalRotation *= Quaternion.Yaw(-e.Delta.X * rotateSpeed * Time.Delta);
    }

    protected override void WhenEnabled()
    {
        if (tabs.Count > 0)
            SelectTab(tabs[0]);
        activeView = this;
        OnCustomUIViewChanged?.Invoke();
    }

    protected override void LateUpdate()
    {
        if (!dirty || !faceInstance.IsAlive())
            return;
        RefreshInfos();
        // Cleared after the copy, so marks set while RefreshInfos runs don't cause another pass.
        dirty = false;
    }

    protected override void WhenDisabled() => StepDown();

    protected override void WhenDestroyed()
    {
        faceInstance?.OnLoadFaceData -= LoadValues;
        StepDown();
    }

    private void StepDown()
    {
        // Another editor may have registered since, and its entry must stay.
        if (activeView == this)
            activeView = null;
        OnCustomUIViewChanged?.Invoke();
    }
}
