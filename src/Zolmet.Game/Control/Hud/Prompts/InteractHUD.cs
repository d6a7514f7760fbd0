namespace Zolmet.Game.Control.Hud.Prompts;

/// <summary>The prompt over the nearest interactable, with a row for each choice of its group.</summary>
public sealed class InteractHUD : PlayerHUD
{
    private const string InteractableShaderValue = "Interactable";

    /// <summary>The prompt's root: a child, since it is switched off while there is nothing to interact with.</summary>
    public required UiRect master;
    public required InteractSelectionHUD selectionTemplate;
    public bool syncPosToTarget;

    private readonly List<InteractSelectionHUD> selectionsHUD = [];
    private InteractableBase? interactableMaster;
    private InteractableBase? interactableMasterTemp;
    private int interactableIndexTemp;

    private PrefabPool<InteractSelectionHUD> RowPool => field ??= new(selectionTemplate);

    public void RefreshContent()
    {
        if (!interactableMaster.IsAlive())
            return;

        selectionsHUD.Clear();
        RowPool.ReleaseAll();
        var interactableGroup = interactableMaster.GetInteractableList();
        foreach (var choice in interactableGroup)
        {
            var row = RowPool.Get();
            row.SetInteractable(choice, interactableGroup.Count > 1);
            selectionsHUD.Add(row);
        }
    }

    public void SyncPos()
    {
        if (!syncPosToTarget || !interactableMaster.IsAlive() || GameCamera.Instance is not { } camera)
            return;
        var marker = interactableMaster.Entity.ToWorldPoint(interactableMaster.interactMarkerOffset);
        master.ScreenPosition = camera.renderCamera.WorldToScreen(marker).XY;
    }

    public void RefreshSelection()
    {
        var chosen = characterMainControl?.interactAction.InteractTarget;
        foreach (var row in selectionsHUD)
            row.SetSelection(row.InteractTarget == chosen);
    }

    protected override void WhenCreated()
    {
        selectionTemplate.Entity.SetActive(false);
        LocalizationManager.OnSetLanguage += OnSetLanguage;
    }

    protected override void WhenDestroyed() => LocalizationManager.OnSetLanguage -= OnSetLanguage;

    protected override void Refresh(CharacterMainControl character)
    {
        var action = character.interactAction;
        interactableMaster = action.MasterInteractableAround.OrNone();
        var canInteract = InputManager.InputActived && character.CurrentAction is not { Running: true };
        ShaderValues.Global.Set(InteractableShaderValue, canInteract ? 1f : 0f);

        var interactable = canInteract && interactableMaster is not null;
        master.Entity.SetActive(interactable);
        if (!interactable)
        {
            interactableMasterTemp = null;
            return;
        }

        var isNew = interactableMaster != interactableMasterTemp;
        if (isNew)
        {
            interactableMasterTemp = interactableMaster;
            RefreshContent();
        }
        if (isNew || action.InteractIndexInGroup != interactableIndexTemp)
        {
            interactableIndexTemp = action.InteractIndexInGroup;
            RefreshSelection();
        }
    }

    protected override void RefreshWithoutCharacter() => master.Entity.SetActive(false);

    protected override void LateUpdate() => SyncPos();

    private void OnSetLanguage(LanguageCode language)
    {
        RefreshContent();
        RefreshSelection();
    }
}
