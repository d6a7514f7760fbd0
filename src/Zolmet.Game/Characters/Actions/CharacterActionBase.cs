namespace Zolmet.Game.Characters.Actions;

/// <summary>Something a character does over time with its hands or body; a character runs one at a time.</summary>
public abstract class CharacterActionBase : CharacterPart
{
    /// <summary>An action interrupts only those of a lower priority.</summary>
    public enum ActionPriorities
    {
        Whatever,
        Reload,
        Attack,
        Dash,
        Interact,
        usingItem,
        Skills,
        Fishing,
    }

    /// <summary>Whether the progress display shows this action.</summary>
    public bool progressHUD = true;

    private bool running;
    private float actionTimer;

    public bool Running => running;

    /// <summary>Seconds since the action started.</summary>
    public float ActionTimer => actionTimer;

    /// <summary>The character that last started the action; before that, the one it sits on.</summary>
    public CharacterMainControl characterController
    {
        get => field ??= FindCharacter();
        private set;
    }

    public abstract ActionPriorities ActionPriority();

    public abstract bool CanMove();

    public abstract bool CanRun();

    public abstract bool CanUseHand();

    public abstract bool CanControlAim();

    public virtual bool CanEditInventory() => false;

    public virtual bool NeedSyncHandAim() => false;

    public virtual bool IsStopable() => true;

    public abstract bool IsReady();

    /// <summary>Starts the action without regard to priorities and without making it the current one.</summary>
    public bool StartActionByCharacter(CharacterMainControl character)
    {
        if (!IsReady())
            return false;
        characterController = character;
        if (!OnStart())
            return false;
        actionTimer = 0;
        running = true;
        return true;
    }

    public void UpdateAction(float deltaTime)
    {
        actionTimer += deltaTime;
        OnUpdateAction(deltaTime);
    }

    /// <summary>True once the action is not running; false when it refuses to stop.</summary>
    public bool StopAction()
    {
        if (!running)
            return true;
        if (!IsStopable())
            return false;
        running = false;
        OnStop();
        return true;
    }

    /// <summary>Answers false to refuse the start.</summary>
    protected virtual bool OnStart() => true;

    protected virtual void OnUpdateAction(float deltaTime) { }

    protected virtual void OnStop() { }

    /// <summary>The progress of an action that takes a known time.</summary>
    protected Progress ProgressOver(float duration) =>
        new()
        {
            inProgress = running,
            total = duration,
            current = actionTimer,
        };
}
