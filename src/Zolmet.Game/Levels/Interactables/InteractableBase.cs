/*
 * Runs a timed interaction between one character and this object. StartInteract checks and claims
 * the object, UpdateInteract counts up to InteractTime, FinishInteract runs the finish hooks, and
 * StopInteract releases the character; subclasses hook in through the empty virtual methods. The
 * shared state is interactCharacter, set while an interaction is open and cleared in
 * InternalStopInteract. A required item is paid for through PayAt at the configured moment, and a
 * failed payment stops the interaction. A stop also starts the cool-down that CheckInteractable
 * enforces.
 */
namespace Zolmet.Game.Levels.Interactables;

/// <summary>Anything that the player's character uses by standing at it for a while.</summary>
public partial class InteractableBase : Component, IProgress
{
    public const string LayerName = "Interactable";

    /// <summary>Whether <see cref="otherInterablesInGroup"/> are offered together with this one.</summary>
    public bool interactableGroup;
    public List<InteractableBase?> otherInterablesInGroup = [];
    public bool zoomIn = true;
    public float interactTime;

    /// <summary>When false the interaction stays open after its time is up, until something stops it.</summary>
    public bool finishWhenTimeOut = true;
    public Vector3 interactMarkerOffset;
    public bool interactMarkerVisible = true;
    public bool overrideInteractName;
    public string defaultInteractNameKey = "UI_Interact";
    public string _overrideInteractNameKey = "UI_Interact";
    public Collider? interactCollider;
    public bool disableOnFinish;
    public float coolTime;

    private readonly List<InteractableBase> _interactbleList = [];
    private float interactTimer;
    /// <summary>
    /// Negative until the first stop, so CheckInteractable sees no cool-down on a fresh object.
    /// </summary>
    private float lastStopTime = -1;
    private bool timeOut;
    private Entity? markerObject;

    public static event Action<InteractableBase>? OnInteractStartStaticEvent;

    public event Action<CharacterMainControl, InteractableBase>? OnInteractStartEvent;
    public event Action<CharacterMainControl, InteractableBase>? OnInteractTimeoutEvent;
    public event Action<CharacterMainControl, InteractableBase>? OnInteractFinishedEvent;

    public bool Interacting => interactCharacter is not null;

    /// <summary>
    /// With interactTime 2 and unlockTime 3 this is 5 while the item is required and not yet used,
    /// and 2 afterwards.
    /// </summary>
    public float InteractTime => requireItem && !requireItemUsed ? interactTime + unlockTime : interactTime;

    /// <summary>Reads as the localized name, and is set to a text key.</summary>
    public string InteractName
    {
        get => (overrideInteractName ? _overrideInteractNameKey : defaultInteractNameKey).ToPlainText();
        set => (overrideInteractName, _overrideInteractNameKey) = (true, value);
    }

    public bool MarkerActive
    {
        get => interactMarkerVisible;
        set
        {
            interactMarkerVisible = value;
            // The marker is made when it is first shown; hiding one that was never shown creates
            // nothing.
            if (value && !markerObject.IsAlive())
            {
                markerObject = GameplayDataSettings.Prefabs.interactMarker?.Instantiate(Entity);
                markerObject?.LocalPosition = interactMarkerOffset;
            }
            markerObject?.SetActive(value);
        }
    }

    protected CharacterMainControl? interactCharacter
    {
        get => field.OrNone();
        private set;
    }

    /// <summary>The name on the HUD's prompt.</summary>
    public string GetInteractName() => overrideInteractName ? InteractName : "交互".ToPlainTextOrSelf();

    /// <summary>This object and the active members of its group. The list is reused.</summary>
    public List<InteractableBase> GetInteractableList()
    {
        _interactbleList.Clear();
        _interactbleList.Add(this);
        if (!interactableGroup)
            return _interactbleList;
        foreach (var member in otherInterablesInGroup)
        {
            if (member.IsAlive() && member.Entity.IsActive)
                _interactbleList.Add(member);
        }
        return _interactbleList;
    }

    /// <summary>
    /// Index 0 is this object. With an inactive first member and an active second one, index 1 is
    /// the second member. An index outside the current list gives null.
    /// </summary>
    public InteractableBase? GetInteractableInGroup(int index) =>
        GetInteractableList() is var choices && index >= 0 && index < choices.Count ? choices[index] : null;

    /// <summary>
    /// An InteractTime of zero reports no progress, so readers never get a running progress with a
    /// total of zero.
    /// </summary>
    public virtual Progress GetProgress() =>
        Interacting && InteractTime > 0
            ? new Progress
            {
                inProgress = true,
                total = InteractTime,
                current = interactTimer,
            }
            : default;

    public void InteractWithMainCharacter() => CharacterMainControl.Main?.Interact(this);

    /// <summary>
    /// More than a query: a leftover character whose action no longer targets this object is
    /// released here, and that stop restarts the cool-down.
    /// </summary>
    public bool CheckInteractable()
    {
        if (interactCharacter is { } character)
        {
            if (character.interactAction.InteractingTarget == this)
                return false;
            StopInteract();
        }
        // With coolTime 5 and a stop at 100, a try at 103 is refused and one at 105 passes.
        var isCooling = coolTime > 0 && lastStopTime > 0 && Time.Now - lastStopTime < coolTime;
        return !isCooling && IsInteractable();
    }

    public bool StartInteract(CharacterMainControl? character)
    {
        if (!character.IsAlive() || (requireItem && !TryGetRequiredItem(character).hasItem))
            return false;
        // PayAt comes last because it may consume the item, and a refusal by the earlier checks
        // must cost nothing.
        if (
            character == interactCharacter
            || !CheckInteractable()
            || !PayAt(WhenToUseRequireItemTypes.OnStartInteract, character)
        )
            return false;

        // The state is set before the events, so handlers already find Interacting true and a
        // fresh timer.
        interactCharacter = character;
        interactTimer = 0;
        timeOut = false;
        OnInteractStartEvent?.Invoke(character, this);
        OnInteractStartStaticEvent?.Invoke(this);
        try
        {
            OnInteractStart(character);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error($"Interact failed: {exception}");
            PopOverPlayer("OnInteractStart开始失败，Log Error");
            return false;
        }
    }

    public void UpdateInteract(CharacterMainControl character, float deltaTime)
    {
        interactTimer += deltaTime;
        OnUpdate(character, deltaTime);
        // The timeOut flag lets the steps below run once per interaction, although updates may go
        // on when finishWhenTimeOut is false. After a failed payment PayAt has already stopped the
        // interaction, so returning is enough.
        if (timeOut || interactTimer < InteractTime || !PayAt(WhenToUseRequireItemTypes.OnTimeOut, character))
            return;
        // PayAt spends nothing for None, so the use is recorded here. That leaves requireItem set
        // but ends the extra unlockTime.
        if (requireItem && whenToUseRequireItem == WhenToUseRequireItemTypes.None && !requireItemUsed)
            MarkRequiredItemUsed();

        timeOut = true;
        OnTimeOut();
        OnInteractTimeoutEvent?.Invoke(character, this);
        if (finishWhenTimeOut)
            FinishInteract(character);
    }

    public void FinishInteract(CharacterMainControl character)
    {
        // Payment precedes the finish hooks, so they do not run when the item is missing.
        if (!PayAt(WhenToUseRequireItemTypes.OnFinshed, character))
            return;
        // The hooks run before StopInteract, while interactCharacter is still set.
        Log.Guard(() =>
        {
            OnInteractFinished();
            OnInteractFinishedEvent?.Invoke(character, this);
        });
        StopInteract();

        if (!disableOnFinish)
            return;
        IsEnabled = false;
        interactCollider?.IsEnabled = false;
    }

    /// <summary>Ends the interaction from outside, through the character's action if that is running.</summary>
    public void StopInteract()
    {
        // When the character's action is running on this object, the action has to stop and then
        // calls InternalStopInteract. Clearing only this side would leave it running on a released
        // object.
        if (interactCharacter?.interactAction is { Running: true } action && action.InteractingTarget == this)
            action.StopAction();
        else
            InternalStopInteract();
    }

    /// <summary>What the character's interact action calls as it stops.</summary>
    public void InternalStopInteract()
    {
        // Cleared before OnInteractStop, so an override finds Interacting false and cannot read
        // the character there.
        interactCharacter = null;
        lastStopTime = Time.Now;
        OnInteractStop();
    }

    protected static void PopOverPlayer(string text) => CharacterMainControl.Main?.PopText(text.ToPlainTextOrSelf());

    protected virtual bool IsInteractable() => true;

    protected virtual void OnInteractStart(CharacterMainControl character) { }

    protected virtual void OnUpdate(CharacterMainControl character, float deltaTime) { }

    protected virtual void OnTimeOut() { }

    protected virtual void OnInteractFinished() { }

    protected virtual void OnInteractStop() { }

    protected override void WhenCreated()
    {
        // Needed before WhenStarted, where RecallRequiredItemUse reads it. The key normally comes
        // from the position; with the override, objects given the same save key get the same data
        // key.
        requireItemDataKeyCached = overrideItemUsedKey
            ? NameHash.Of(overrideItemUsedSaveKey)
            : InLevelData.KeyAt("Intact_", Entity.Position);

        // Members of a group are reached through their leader and need no volume of their own.
        interactCollider ??= Entity.Get<Collider>() ?? Entity.Add(new BoxCollider { IsEnabled = false });
        interactCollider.Entity.Layer = Layers.Of(LayerName);
        // The setter also stores interactMarkerVisible, which the member's own WhenStarted reads,
        // so its marker stays hidden.
        foreach (var member in otherInterablesInGroup)
            member.OrNone()?.MarkerActive = false;
    }

    protected override void WhenStarted()
    {
        // Assigning the stored value runs the setter, which builds the marker if it should be
        // visible.
        MarkerActive = interactMarkerVisible;
        RecallRequiredItemUse();
    }

    protected override void WhenDestroyed()
    {
        // Releases the character, whose action would otherwise keep a destroyed target.
        if (Interacting)
            StopInteract();
    }
}
