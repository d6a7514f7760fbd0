namespace Zolmet.Game.Quests.Tasks;

/// <summary>One objective of a quest. Each kind listens to the game, keeps its progress and reports every change.</summary>
public abstract class Task : Component, ISaveDataProvider
{
    public Quest? master;
    public int id;

    public event Action<Task>? onStatusChanged;

    public Quest Master
    {
        get => master ?? throw new InvalidOperationException($"{this} belongs to no quest.");
        set => master = value;
    }

    public int ID
    {
        get => id;
        set => id = value;
    }

    public virtual string Description => "未定义Task描述。";

    public virtual Sprite? Icon => null;

    /// <summary>Whether the quest screens give this task a button.</summary>
    public virtual bool Interactable => false;

    /// <summary>Whether pressing that button now would achieve something.</summary>
    public virtual bool PossibleValidInteraction => false;

    public virtual bool NeedInspection => false;

    public virtual string InteractText => "交互";

    /// <summary>The progress as a bool, an int or nothing.</summary>
    public abstract object? GenerateSaveData();

    public abstract void SetupSaveData(object? data);

    public virtual void Interact() => Log.Warning($"{GetType().Name}可能未定义交互行为");

    public abstract bool IsFinished();

    /// <summary>Lets an unfinished task begin, and switches a finished one off so that it stops listening.</summary>
    public void Init()
    {
        if (IsFinished())
            IsEnabled = false;
        else
            OnInit();
    }

    public void ReportStatusChanged()
    {
        onStatusChanged?.Invoke(this);
        if (IsFinished())
            master?.NotifyTaskFinished(this);
    }

    protected virtual void OnInit() { }

    /// <summary>Shows or hides a map mark under the quest's title.</summary>
    protected void SetMarkVisible(MapElementForTask? mark, bool visible)
    {
        if (!mark.IsAlive())
            return;
        if (visible)
            mark.name = Master.DisplayNameRaw;
        mark.SetVisibility(visible);
    }
}
