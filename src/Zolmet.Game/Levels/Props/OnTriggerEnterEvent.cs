namespace Zolmet.Game.Levels.Props;

/// <summary>A trigger that a scene can wire things to, for the player, for a side's enemies or for some layers.</summary>
public sealed class OnTriggerEnterEvent : Component, ITriggerListener, IContactListener
{
    public bool onlyMainCharacter;

    /// <summary>Whether only enemies of <see cref="selfTeam"/> count.</summary>
    public bool filterByTeam;
    public Teams selfTeam;
    public LayerMask layerMask;

    /// <summary>Whether it is spent by its first event, which may be an exit.</summary>
    public bool triggerOnce;

    private bool triggered;

    public event Action? DoOnTriggerEnter;
    public event Action? DoOnTriggerExit;

    public void Init()
    {
        Entity.Get<Collider>()?.IsTrigger = true;
        if (filterByTeam)
            layerMask = LayerMask.Of("Character");
    }

    public void OnTriggerEnter(Collider other) => Raise(other.Entity, DoOnTriggerEnter);

    public void OnTriggerExit(Collider other) => Raise(other.Entity, DoOnTriggerExit);

    public void OnContactEnter(Contact contact) => OnTriggerEnter(contact.Other);

    public void OnContactExit(Collider other) => OnTriggerExit(other);

    protected override void WhenCreated() => Init();

    private void Raise(Entity other, Action? listeners)
    {
        if ((triggerOnce && triggered) || !Counts(other))
            return;
        triggered = true;
        listeners?.Invoke();
    }

    private bool Counts(Entity other)
    {
        if (onlyMainCharacter)
            return other == CharacterMainControl.Main?.Entity;
        return layerMask.Contains(other.Layer)
            && (
                !filterByTeam
                || (other.Get<CharacterMainControl>() is { } character && Team.IsEnemy(selfTeam, character.Team))
            );
    }
}
