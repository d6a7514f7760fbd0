namespace Zolmet.Game.Control.Hud.Prompts;

/// <summary>The prompt over the nearest interactable, with a row for each choice of its group.</summary>
public sealed class InteractHUD : PlayerHUD
{
    private const string InteractableShaderValue = "Interactable";

    /// <summary>How far, as a share of the screen's height, the character must pass the marker to send the rows over.</summary>
    private const float SideBand = 0.004f;

    /// <summary>The height of the middle of the character's body, in metres.</summary>
    private const float BodyMiddle = 0.5f;

    /// <summary>The prompt's root: a child, since it is switched off while there is nothing to interact with.</summary>
    public required UiRect master;
    public required InteractSelectionHUD selectionTemplate;
    public bool syncPosToTarget;

    /// <summary>
    /// The column of rows beside the marker, when the prompt has one: it stands on the side of the marker away from the
    /// character, so that a prompt never covers whoever it is offered to.
    /// </summary>
    public UiRect? rows;

    private readonly List<InteractSelectionHUD> selectionsHUD = [];
    private InteractableBase? interactableMaster;
    private InteractableBase? interactableMasterTemp;
    private int interactableIndexTemp;
    private bool rowsMirrored;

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
        var onScreen = camera.renderCamera.WorldToScreen(marker).XY;
        master.ScreenPosition = onScreen;
        KeepRowsOffTheCharacter(camera.renderCamera, onScreen.X);
    }

    public void RefreshSelection()
    {
        var chosen = characterMainControl?.interactAction.InteractTarget;
        foreach (var row in selectionsHUD)
            row.SetSelection(row.InteractTarget == chosen);
    }

    // Only a clear step past the marker sends the rows over, so that they do not flicker over a character at the marker.
    private void KeepRowsOffTheCharacter(Camera camera, float markerX)
    {
        if (rows is null || characterMainControl is not { } character)
            return;
        var bodyX = camera.WorldToScreen(character.Entity.Position + Vector3.Up * BodyMiddle).X;
        var band = Display.Height * SideBand;
        var mirrored = rowsMirrored ? bodyX > markerX - band : bodyX > markerX + band;
        if (mirrored == rowsMirrored)
            return;
        rowsMirrored = mirrored;
        rows.AnchorMin = Mirrored(rows.AnchorMin);
        rows.AnchorMax = Mirrored(rows.AnchorMax);
        rows.Pivot = Mirrored(rows.Pivot);
        rows.AnchoredPosition = rows.AnchoredPosition with { X = -rows.AnchoredPosition.X };
        if (rows.Entity.Get<LayoutGroup>() is { } column)
            column.Alignment = Mirrored(column.Alignment);
    }

    private static Vector2 Mirrored(Vector2 point) => point with { X = 1 - point.X };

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

    // The character looks for what is in reach during its own update, so a prompt read among the updates would lag a
    // frame behind it, which at a low frame rate lets a player walk a good step past where the prompt should have come.
    protected override bool RefreshesAfterUpdates => true;

    protected override void LateUpdate()
    {
        base.LateUpdate();
        SyncPos();
    }

    private void OnSetLanguage(LanguageCode language)
    {
        RefreshContent();
        RefreshSelection();
    }
}
