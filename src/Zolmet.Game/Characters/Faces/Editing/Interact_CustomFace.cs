/*
 * Opens and closes the face editor behind a black screen as an interaction starts and stops. Show
 * blacks out the view, then OpenEditor hides the station and the characters, activates the preview
 * and loads the main character's face into it; Hide reverses this and refreshes the character's
 * face. The two must stay mirror images, because input, renderers and character models remain
 * switched off until Hide has done its work. Copy and paste work on the preview alone, with the
 * face as JSON on the clipboard.
 */
namespace Zolmet.Game.Characters.Faces.Editing;

/// <summary>The station where the player edits the character's face, and copies and pastes faces as text.</summary>
public sealed class Interact_CustomFace : InteractableBase
{
    private const float FadeTime = 0.25f;
    private const float SettleTime = 0.5f;
    private const float LookDistance = 100;

    /// <summary>The preview and the editor's canvas. It must lie outside the station, whose renderers are hidden.</summary>
    public required Entity activePart;
    public required CustomFaceUI customFaceUI;
    public required FadeElement fade;
    public required CustomFaceInstance customFaceInstance;
    public string OnCopyNotificationKey = "";
    public string OnPastySuccessNotificationKey = "";
    public string OnPastyFailedNotificationKey = "";

    private readonly List<Renderer> hiddenRenderers = [];

    public static event Action? OnCustomFaceStartEvent;
    public static event Action? OnCustomFaceFinishedEvent;

    /// <summary>Raised on closing, while the screen is still black.</summary>
    public event Action? OnCustomFaceUiClosedEvent;

    public void CopyToClipboard()
    {
        Clipboard.Text = customFaceInstance.ConvertToSaveData().DataToJson();
        NotificationText.Push(OnCopyNotificationKey.ToPlainText());
    }

    /// <summary>Changes only the preview; the editor's save keeps it.</summary>
    public void PastyDataAndApply()
    {
        var isFace = CustomFaceSettingData.JsonToData(Clipboard.Text, out var pasted);
        if (isFace)
            customFaceInstance.LoadFromData(pasted);
        NotificationText.Push((isFace ? OnPastySuccessNotificationKey : OnPastyFailedNotificationKey).ToPlainText());
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        activePart.SetActive(false);
        customFaceUI.SetFace(customFaceInstance);
        fade.Entity.SetActive(false);
    }

    // The level can be left through the pause menu with the editor open, and the switch outlives the level.
    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        TouchInput.CanInput_CustomFace = true;
    }

    protected override void OnInteractStart(CharacterMainControl interactCharacter) => Show().Forget();

    protected override void OnInteractStop()
    {
        Log.Info("Stop custom face");
        Hide().Forget();
    }

    private async Routine Show()
    {
        await BlackScreen.ShowAndReturnTask(null, circleFade: 1, FadeTime);
        // The interaction may end, or the station be destroyed, during the fade. The editor then
        // stays closed, but the black screen is still lifted below.
        if (this.IsAlive() && Interacting)
        {
            OpenEditor();
            await Wait.UnscaledSeconds(SettleTime);
        }
        await BlackScreen.HideAndReturnTask(null, circleFade: 0, FadeTime);
    }

    private async Routine Hide()
    {
        OnCustomFaceFinishedEvent?.Invoke();
        await BlackScreen.ShowAndReturnTask(null, circleFade: 0, FadeTime);
        // CloseEditor can run without OpenEditor when the interaction stopped during Show's fade,
        // so its steps must work on an editor that never opened.
        if (this.IsAlive())
        {
            CloseEditor();
            await Wait.UnscaledSeconds(SettleTime);
            OnCustomFaceUiClosedEvent?.Invoke();
        }
        await BlackScreen.HideAndReturnTask(null, circleFade: 1, FadeTime);
        // Given back last, after the fade and outside the check, so touch input returns even when
        // the station is gone.
        TouchInput.CanInput_CustomFace = true;
    }

    private void OpenEditor()
    {
        OnCustomFaceStartEvent?.Invoke();
        TouchInput.CanInput_CustomFace = false;
        HideStation();
        activePart.SetActive(true);
        // CloseEditor has to pass the same entity to ActiveInput to undo this.
        InputManager.DisableInput(activePart);
        fade.Show().Forget();
        customFaceUI.canControl = true;
        // Replaces what the preview held, so edits that weren't saved last time are gone on
        // reopening.
        if (LevelManager.Instance is { } level)
            customFaceInstance.LoadFromData(level.customFaceManager.LoadMainCharacterSetting());
        SetCharactersVisible(false);
    }

    private void CloseEditor()
    {
        activePart.SetActive(false);
        InputManager.ActiveInput(activePart);
        customFaceUI.canControl = false;
        fade.Hide().Forget();
        RestoreStation();
        SetCharactersVisible(true);
        LevelManager.Instance?.RefreshMainCharacterFace();

        var preview = customFaceInstance.Entity;
        // Aims the character the way the player left the preview turned: from a preview at the
        // origin facing (0, 0, 1), the point is (0, 0, 100).
        CharacterMainControl.Main?.SetAimPoint(preview.Position + preview.Forward * LookDistance);
    }

    private void HideStation()
    {
        // Only renderers enabled at this moment are noted, so RestoreStation doesn't switch on one
        // that was off before.
        hiddenRenderers.AddRange(
            Entity.GetAllInChildren<Renderer>(includeInactive: true).Where(static renderer => renderer.IsEnabled)
        );
        foreach (var renderer in hiddenRenderers)
            renderer.IsEnabled = false;
    }

    private void RestoreStation()
    {
        // A renderer may have been destroyed while the editor was open.
        foreach (var renderer in hiddenRenderers)
            renderer.OrNone()?.IsEnabled = true;
        hiddenRenderers.Clear();
    }

    private static void SetCharactersVisible(bool visible)
    {
        CharacterMainControl.Main?.characterModel.OrNone()?.Entity.SetActive(visible);
        LevelManager.Instance?.PetCharacter.OrNone()?.characterModel.OrNone()?.Entity.SetActive(visible);
    }
}
