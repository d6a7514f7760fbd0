/*
 * Binds a model to its character and passes events between them. OnMainCharacterSetted subscribes
 * to the character's attacks, shots and helmet changes, sizes its hit capsule and gives its health
 * to the hurt visual; WhenDestroyed takes the subscriptions back. Sub-visuals join and leave
 * through AddSubVisuals and RemoveVisual, which keep the renderer list and the hurt visual in
 * step. Late in the frame the right hand is turned towards the aim, unless
 * autoSyncRightHandRotation is off.
 */
namespace Zolmet.Game.Characters.Looks;

/// <summary>A character's looks: its renderers, its face, and the sockets that items and texts hang from.</summary>
public sealed class CharacterModel : Component
{
    private const float HandTurnSpeed = 360;

    public Entity? lefthandSocket;
    public required Entity rightHandSocket;
    public Entity? armorSocket;
    public Entity? helmatSocket;
    public Entity? backpackSocket;
    public Entity? meleeWeaponSocket;
    public Entity? popTextSocket;

    /// <summary>Where the floating health bar hangs; without it the bar keeps its own height above the feet.</summary>
    public Entity? healthBarSocket;
    public required HurtVisual hurtVisual;

    /// <summary>What flashes on a hit: the model's own renderers and those of the sub-visuals that joined it.</summary>
    public List<Renderer> renderers = [];
    public List<CharacterSubVisuals> subVisuals = [];
    public CustomFaceInstance? customFace;
    public bool autoSyncRightHandRotation = true;

    /// <summary>The radius of the body's hit capsule; 0 or less makes the body impossible to hit or to find.</summary>
    public float damageReceiverRadius = 0.45f;

    /// <summary>
    /// The hand's resting rotation relative to its parent, taken at creation before any aiming has
    /// turned the hand. It is the pose the hand returns to in a run.
    /// </summary>
    private Quaternion defaultRightHandLocalRotation;

    public event Action<CharacterModel>? OnDestroyEvent;
    public event Action? OnCharacterSetEvent;
    public event Action? OnAttackOrShootEvent;

    public CharacterMainControl? characterMainControl { get; private set; }

    public Entity? LefthandSocket => lefthandSocket;
    public Entity RightHandSocket => rightHandSocket;
    public Entity? ArmorSocket => armorSocket;
    public Entity? HelmatSocket => helmatSocket;
    public Entity? BackpackSocket => backpackSocket;
    public Entity? MeleeWeaponSocket => meleeWeaponSocket;
    public Entity? PopTextSocket => popTextSocket;
    public Entity? HealthBarSocket => healthBarSocket;
    public CustomFaceInstance? CustomFace => customFace;
    public bool Hidden => characterMainControl is { Hidden: true };

    public void OnMainCharacterSetted(CharacterMainControl? character)
    {
        // Stored even when it is null or no longer alive; in that case nothing is subscribed and
        // OnCharacterSetEvent is not raised.
        characterMainControl = character;
        if (!character.IsAlive())
            return;

        character.attackAction.OnAttack += OnAttack;
        character.OnShootEvent += OnShoot;
        character.EquipmentController.OnHelmatSlotContentChanged += OnHelmatSlotContentChange;
        if (character.mainDamageReceiver.Entity.Get<CapsuleCollider>() is { } body)
        {
            body.Radius = damageReceiverRadius;
            // The &= can only switch the collider off: one that is already disabled stays so
            // whatever the radius, while a radius of 0 disables one that was on.
            body.IsEnabled &= damageReceiverRadius > 0;
        }
        // Listeners find the character and its capsule ready, but the hurt visual receives its
        // health only after them.
        OnCharacterSetEvent?.Invoke();
        hurtVisual.SetHealth(character.Health);
    }

    public void SetFaceFromPreset(CustomFacePreset? preset)
    {
        if (preset is not null)
            customFace?.LoadFromData(preset.settings);
    }

    public void AddSubVisuals(CharacterSubVisuals visuals)
    {
        visuals.mainModel = this;
        // A second join would list the same renderers twice. The link to this model is set before
        // the check, so it is renewed in either case.
        if (subVisuals.Contains(visuals))
            return;
        subVisuals.Add(visuals);
        renderers.AddRange(visuals.renderers);
        hurtVisual.renderers = renderers;
        // The newcomer takes on the character's present state at once instead of waiting for the
        // next sync.
        visuals.SetRenderersHidden(Hidden);
    }

    public void RemoveVisual(CharacterSubVisuals visuals)
    {
        subVisuals.Remove(visuals);
        // Goes by the visual's list as it is now, which can be longer than when it joined, since
        // AddRenderer extends that list and this one together.
        renderers.RemoveAll(visuals.renderers.Contains);
        hurtVisual.renderers = renderers;
    }

    /// <summary>Only the player's enemies really vanish when hidden.</summary>
    public void SyncHiddenToMainCharacter()
    {
        // A hidden character on a side that is not the player's enemy gives false here, so its
        // visuals are put back on the visible layer. The same happens when no character is set.
        var hide = characterMainControl is { Hidden: true } character && Team.IsEnemy(Teams.player, character.Team);
        foreach (var visuals in subVisuals)
            visuals.OrNone()?.SetRenderersHidden(hide);
    }

    /// <summary>Keeps the weapon hand pointing along the aim whatever the body does, except in a run.</summary>
    public void SyncRightHandRotation()
    {
        if (!characterMainControl.IsAlive())
            return;
        // In a run the parent's rotation times the resting local rotation gives the world rotation
        // of a hand simply carried by the body. A socket without a parent is measured against the
        // model itself.
        var wanted = characterMainControl.Running
            ? (rightHandSocket.Parent ?? Entity).Rotation * defaultRightHandLocalRotation
            : Quaternion.LookAlong(characterMainControl.CurrentAimDirection);
        // Scaling by the frame time keeps the turning rate independent of the frame rate: a frame
        // of 0.02 s allows a step of at most 360 * 0.02 = 7.2.
        rightHandSocket.Rotation = Quaternion.RotateTowards(
            rightHandSocket.Rotation,
            wanted,
            HandTurnSpeed * Time.Delta
        );
    }

    protected override void WhenCreated() => defaultRightHandLocalRotation = rightHandSocket.LocalRotation;

    protected override void LateUpdate()
    {
        if (autoSyncRightHandRotation)
            SyncRightHandRotation();
    }

    protected override void WhenDestroyed()
    {
        // Raised first, while characterMainControl and the subscriptions are still in place for
        // the listeners to use.
        OnDestroyEvent?.Invoke(this);
        // Tests only for null, so the handlers are also taken off a character that has itself been
        // destroyed.
        if (characterMainControl is not { } character)
            return;
        character.attackAction.OnAttack -= OnAttack;
        character.OnShootEvent -= OnShoot;
        character.EquipmentController.OnHelmatSlotContentChanged -= OnHelmatSlotContentChange;
    }

    private void OnAttack() => OnAttackOrShootEvent?.Invoke();

    private void OnShoot(ZolmetItemAgent agent) => OnAttackOrShootEvent?.Invoke();

    /// <summary>
    /// Hair shows exactly while the helmet slot holds no living item, so taking the helmet off
    /// brings it back.
    /// </summary>
    private void OnHelmatSlotContentChange(Slot slot) => customFace?.hairSocket?.SetActive(!slot.Content.IsAlive());
}
