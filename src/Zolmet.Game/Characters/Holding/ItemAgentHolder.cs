/*
 * Keeps at most one agent in the character's hands and ties it to the item's place in the
 * character's item tree. ChangeHoldItem clears the hands, then TakeInHand creates the new agent,
 * hangs it from a socket and watches the item; Update shows the agent after a short delay. When
 * the tree changes and the item no longer belongs to this character, the hands are cleared again.
 * Trigger input reaches guns only.
 */
namespace Zolmet.Game.Characters.Holding;

/// <summary>A character's hands: makes the agent of the held item, shows it once settled and feeds it the trigger.</summary>
public sealed class ItemAgentHolder : CharacterPart
{
    /// <summary>
    /// Seconds the agent stays hidden. The test is strict: with frames of 0.04 s the timer reads
    /// 0.12 after three and 0.16 after four, so the fourth shows it.
    /// </summary>
    private const float holdStadyTime = 0.15f;

    private ZolmetItemAgent? currentHoldItemAgent;
    private Item? heldItem;
    /// <summary>
    /// Not cleared with the agent, so read it through CurrentUsingSocket, which checks that the
    /// agent is alive.
    /// </summary>
    private Entity? _currentUsingSocketCache;
    private ItemSetting_Skill? _skillRef;
    private bool holdStady;
    private float holdStadyTimer;

    public CharacterMainControl characterController => field ??= FindCharacter();

    public ZolmetItemAgent? CurrentHoldItemAgent => currentHoldItemAgent.OrNone();
    public ItemAgent_Gun? CurrentHoldGun => CurrentHoldItemAgent as ItemAgent_Gun;
    public ItemAgent_MeleeWeapon? CurrentHoldMeleeWeapon => CurrentHoldItemAgent as ItemAgent_MeleeWeapon;

    /// <summary>The socket that the held agent hangs from.</summary>
    public Entity? CurrentUsingSocket => currentHoldItemAgent.IsAlive() ? _currentUsingSocketCache : null;

    /// <summary>The skill setting of the held item.</summary>
    public ItemSetting_Skill? Skill => _skillRef.OrNone();

    public static bool IsSkillItem(Item? item) => item.IsAlive() && item.GetBool("IsSkill", false);

    /// <summary>Replaces what is held; answers the new agent, or none when the hands end up empty.</summary>
    public ZolmetItemAgent? ChangeHoldItem(Item? item)
    {
        DestroyCurrentItemAgent();
        var agent = item.IsAlive() ? TakeInHand(item) : null;
        // HandheldType is static, so a change of item by another character mustn't touch it.
        if (characterController.IsMainCharacter)
        {
            TouchInput.HandheldType = agent switch
            {
                ItemAgent_Gun => TouchInput.HoldingGun,
                ItemAgent_MeleeWeapon => TouchInput.HoldingMeleeWeapon,
                _ => TouchInput.HoldingNoWeapon,
            };
        }
        return agent;
    }

    public void DestroyCurrentItemAgent()
    {
        _skillRef = null;

        // The item may have moved on to another agent, such as a pickup, which is not ours to release.
        if (CurrentHoldItemAgent is { } agent && heldItem?.ActiveAgent == agent)
            heldItem.AgentUtilities.ReleaseActiveAgent();
        currentHoldItemAgent = null;
        // Comes last, because the check above still needs heldItem.
        StopWatchingItem();
    }

    public void SetTrigger(bool trigger, bool triggerThisFrame, bool releaseThisFrame)
    {
        if (CurrentHoldGun is { } gun && characterController.CanUseHand())
            gun.SetTrigger(trigger, triggerThisFrame, releaseThisFrame);
    }

    protected override void Update()
    {
        if (holdStady || !currentHoldItemAgent.IsAlive())
            return;
        holdStadyTimer += Time.Delta;
        holdStady = holdStadyTimer > holdStadyTime;
        if (holdStady)
            currentHoldItemAgent.Entity.SetActive(true);
    }

    protected override void WhenDestroyed() => StopWatchingItem();

    private ZolmetItemAgent? TakeInHand(Item item)
    {
        var created = item.CreateHandheldAgent();
        if (created is not ZolmetItemAgent agent)
        {
            // An agent of another type can't be held; it is destroyed before any field is set, so
            // the hands stay empty.
            created?.Entity.Destroy();
            return null;
        }

        currentHoldItemAgent = agent;
        agent.SetHolder(characterController);
        _currentUsingSocketCache = SocketFor(agent.handheldSocket);
        agent.Entity.AttachTo(_currentUsingSocketCache);

        heldItem = item;
        item.onItemTreeChanged += OnHeldItemTreeChanged;

        _skillRef = IsSkillItem(item) ? item.Entity.Get<ItemSetting_Skill>() : null;
        // Also called for items without a skill, with null as the skill.
        characterController.SetSkill(SkillTypes.itemSkill, _skillRef?.Skill, agent.Entity);

        holdStadyTimer = 0;
        holdStady = false;
        agent.Entity.SetActive(false);
        return agent;
    }

    private Entity SocketFor(HandheldSocketTypes type)
    {
        var model = characterController.characterModel.OrNone();
        var socket = type switch
        {
            HandheldSocketTypes.leftHandSocket => model?.LefthandSocket,
            HandheldSocketTypes.meleeWeapon => model?.MeleeWeaponSocket,
            _ => null,
        };
        // A model without the wanted socket uses the right hand, and a character without a model
        // its modelRoot. normalHandheld goes straight to the right hand.
        return socket ?? model?.RightHandSocket ?? characterController.modelRoot;
    }

    private void OnHeldItemTreeChanged(Item item)
    {
        // Catches the item leaving: once it is dropped or moved to another owner, its character
        // item is no longer this character's.
        if (item != heldItem || item.GetCharacterItem() != characterController.CharacterItem)
            DestroyCurrentItemAgent();
    }

    private void StopWatchingItem()
    {
        heldItem?.onItemTreeChanged -= OnHeldItemTreeChanged;
        heldItem = null;
    }
}
