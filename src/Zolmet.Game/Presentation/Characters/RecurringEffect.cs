namespace Zolmet.Game.Presentation.Characters;

/// <summary>An effect of every shot or hit. Once spent it is put aside, to be played again instead of built again.</summary>
public sealed class RecurringEffect : Component
{
    private static readonly Dictionary<Entity, List<RecurringEffect>> spentByTemplate = [];

    /// <summary>The game time that one playing takes.</summary>
    public required float seconds;

    private List<RecurringEffect>? spent;
    private float secondsLeft;

    /// <summary>For the parts that do not start afresh merely by being enabled.</summary>
    public event Action? onReplay;

    /// <summary>Shows any effect: a spent copy if it is a recurring one, or else a new one. Nobody may keep hold of it.</summary>
    public static void Play(Entity? template, Vector3 position, Quaternion rotation, Entity? parent = null)
    {
        if (template is null)
            return;
        if (!spentByTemplate.TryGetValue(template, out var spent))
            spentByTemplate[template] = spent = [];

        if (spent is [.., var effect])
            effect.Replay(position, rotation, parent);
        else
            template.Instantiate(position, rotation, parent).Get<RecurringEffect>()?.spent = spent;
    }

    protected override void WhenCreated() => secondsLeft = seconds;

    protected override void Update()
    {
        secondsLeft -= Time.Delta;
        if (secondsLeft > 0)
            return;
        if (spent is null)
        {
            Entity.Destroy();
            return;
        }
        Entity.SetActive(false);
        Entity.SetParent(null, keepWorldPose: false);
        spent.Add(this);
    }

    protected override void WhenDestroyed() => spent?.Remove(this);

    private void Replay(Vector3 position, Quaternion rotation, Entity? parent)
    {
        spent?.RemoveAt(spent.Count - 1);
        secondsLeft = seconds;
        Stage.Move(Entity, Stage.Active);
        Entity.SetParent(parent, keepWorldPose: false);
        Entity.SetPose(position, rotation);
        Entity.SetActive(true);
        onReplay?.Invoke();
    }
}
