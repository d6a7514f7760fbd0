using System.Runtime.InteropServices;

namespace Zolmet.Game.Characters;

/// <summary>
/// The hub that every character carries: it joins the character's item, which holds all its data, to its body, and
/// is the one entry point through which input and AI command it.
/// </summary>
public sealed partial class CharacterMainControl : Component
{
    private const int NoScene = -1;
    private const float PopTextRange = 55;

    public required Movement movementControl;
    public required ItemAgentHolder agentHolder;
    public required Health health;
    public required CharacterItemControl itemControl;
    public required CharacterEquipmentController equipmentController;
    public required CharacterBuffManager buffManager;
    public required DamageReceiver mainDamageReceiver;

    /// <summary>The parent of the model; its forward direction is the character's aim.</summary>
    public required Entity modelRoot;
    public AutoAimRange? autoAimRange;

    /// <summary>The preset that made this character; none for the player's.</summary>
    public CharacterRandomPreset? characterPreset;

    /// <summary>The loot box left at death; none takes the game's default.</summary>
    public InteractableLootbox? deadLootBoxPrefab;

    private readonly List<Entity> nearByHalfObsticles = [];
    private AudioManager.VoiceType audioVoiceType;
    private Teams team;
    private Item? characterItem;
    private bool hidden;
    private int relatedScene = NoScene;

    public event Action<Teams>? OnTeamChanged;
    public event Action<CharacterMainControl, Vector3>? OnSetPositionEvent;

    /// <summary>The player's character; none outside a level.</summary>
    public static CharacterMainControl? Main => LevelManager.Instance?.MainCharacter.OrNone();

    public bool IsMainCharacter => Main == this;
    public Teams Team => team;
    public Item? CharacterItem => characterItem.OrNone();
    public CharacterModel? characterModel { get; private set; }
    public Health Health => health;
    public CharacterEquipmentController EquipmentController => equipmentController;
    public bool Hidden => hidden;

    public AudioManager.VoiceType AudioVoiceType
    {
        get => audioVoiceType;
        set
        {
            AudioManager.SetVoiceType(Entity, value);
            audioVoiceType = value;
        }
    }

    public void SetCharacterModel(CharacterModel model)
    {
        characterModel = model;
        model.OnMainCharacterSetted(this);
        model.Entity.AttachTo(modelRoot);
    }

    public void SetItem(Item? item)
    {
        if (!item.IsAlive())
            return;
        characterItem = item;
        item.Entity.SetParent(Entity, keepWorldPose: false);
        currentStamina = MaxStamina;
        health.SetItem(item);
        health.OnDead -= OnDead;
        health.OnDead += OnDead;
        equipmentController.SetItem(item);
        item.Inventory?.SetCapacity(Scalar.RoundToInt(InventoryCapacity));
        health.Init();
    }

    public void SetTeam(Teams newTeam)
    {
        team = newTeam;
        health.team = newTeam;
        OnTeamChanged?.Invoke(newTeam);
        if (IsMainCharacter)
            ForwardItemEvents();
        characterModel.OrNone()?.SyncHiddenToMainCharacter();
    }

    /// <summary>Ties the character to a sub-scene: it is active only while that is loaded and the player is near.</summary>
    public void SetRelatedScene(int sceneBuildIndex)
    {
        relatedScene = sceneBuildIndex;
        if (MultiSceneCore.Instance is null)
            return;
        MultiSceneCore.MoveToActiveWithScene(Entity, sceneBuildIndex);
        SetActiveByPlayerDistance.Register(Entity, sceneBuildIndex);
    }

    public void SetPosition(Vector3 position)
    {
        movementControl.ForceSetPosition(position);
        OnSetPositionEvent?.Invoke(this, position);
    }

    /// <summary>Shows a speech bubble over the character, if the player is near enough to see it.</summary>
    public void PopText(string text, float speed = -1)
    {
        if (Main is not { } player || Vector3.Distance(player.Entity.Position, Entity.Position) > PopTextRange)
            return;
        var socket = characterModel.OrNone()?.PopTextSocket ?? Entity;
        DialogueBubblesManager.Show(text, socket, 0, needInteraction: false, skippable: false, speed).Forget();
    }

    public void Hide()
    {
        if (hidden)
            return;
        hidden = true;
        characterModel.OrNone()?.SyncHiddenToMainCharacter();
    }

    public void Show()
    {
        hidden = false;
        health.RequestHealthBar();
        characterModel.OrNone()?.SyncHiddenToMainCharacter();
    }

    public void AddSubVisuals(CharacterSubVisuals subVisuals) => characterModel.OrNone()?.AddSubVisuals(subVisuals);

    public void RemoveVisual(CharacterSubVisuals subVisuals) => characterModel.OrNone()?.RemoveVisual(subVisuals);

    /// <summary>Notes half-height cover that the character stands at, which its own bullets then pass.</summary>
    public void AddnearByHalfObsticles(List<Entity> parts)
    {
        foreach (var part in parts)
        {
            if (part.IsAlive() && !nearByHalfObsticles.Contains(part))
                nearByHalfObsticles.Add(part);
        }
    }

    public void RemoveNearByHalfObsticles(List<Entity> parts)
    {
        foreach (var part in parts)
            nearByHalfObsticles.Remove(part);
    }

    /// <summary>A view that holds until the character next reaches or leaves cover.</summary>
    public ReadOnlySpan<Entity> GetNearByHalfObsticles()
    {
        nearByHalfObsticles.RemoveAll(static part => !part.IsAlive());
        return CollectionsMarshal.AsSpan(nearByHalfObsticles);
    }

    public void DestroyCharacter() => Entity.Destroy();

    protected override void Update()
    {
        if (!LevelManager.LevelInited)
            return;

        var deltaTime = Time.Delta;
        interactAction.SearchInteractableAround();
        UpdateAction(deltaTime);
        movementControl.UpdateMovement();
        UpdateStats(deltaTime);
        TickVariables(deltaTime, tickTime: 1);
        if (IsMainCharacter)
        {
            UpdateThirstyAndStarve();
            UpdateWeightState();
        }
        disableTriggerTimer -= deltaTime;
    }

    protected override void LateUpdate()
    {
        UpdateInventoryCapacity();
        RecoverFromRecoil(Time.Delta);
    }

    protected override void WhenDestroyed()
    {
        characterItem?.Inventory?.onContentChanged -= OnMainCharacterInventoryChanged;
        CharacterItem?.DestroyTree();
        health.OnDead -= OnDead;
        LeaveRelatedScene();
    }

    private void OnDead(DamageInfo damageInfo)
    {
        if (!IsMainCharacter)
        {
            InteractableLootbox.CreateFromItem(
                CharacterItem,
                Entity.Position,
                characterModel.OrNone()?.Entity.Rotation ?? Quaternion.Identity,
                moveToMainScene: true,
                deadLootBoxPrefab,
                filterDontDropOnDead: false
            );
        }
        LeaveRelatedScene();
    }

    private void LeaveRelatedScene()
    {
        if (relatedScene != NoScene)
            SetActiveByPlayerDistance.Unregister(Entity, relatedScene);
    }
}
