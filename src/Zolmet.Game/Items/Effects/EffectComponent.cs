/*
 * Ties a part of an effect to its master, taken from its own object on creation unless one is
 * already set. Triggers send their events through Master, and filters and actions reach the item
 * through it. Validation covers both directions of the link: the part's master, and the master's
 * list.
 */
namespace Zolmet.Game.Items.Effects;

/// <summary>A trigger, filter or action, on the same object as the <see cref="Effect"/> that joins them.</summary>
public abstract class EffectComponent : Component, ISelfValidator
{
    public Effect? master;

    public Effect? Master
    {
        get => master.OrNone();
        set => master = value;
    }

    public virtual string DisplayName => GetType().Name;
    public virtual Color ActiveLabelColor => Color.White;
    public Color LabelColor => IsEnabled ? ActiveLabelColor : new Color(0.5f, 0.5f, 0.5f, 1);

    public virtual void Validate(ValidationResult result)
    {
        if (master?.Entity == Entity)
            return;

        result
            .Error(master is null ? "需要一个Master。" : "Master必须处于同一Game Object上。")
            .WithFix("将Master设为本物体上的Effect。", () => master = Entity.Get<Effect>());
    }

    protected override void WhenCreated()
    {
        master ??= Entity.Get<Effect>();
        if (master is null)
            Log.Warning("No Effect component on current game object.");
    }

    /// <summary>
    /// Stays silent without a master, which the base Validate has already reported.
    /// </summary>
    private protected void ValidateListedAs(string kind, ValidationResult result)
    {
        if (master is { } effect && !effect.Lists(this))
            result
                .Error($"Master 中不包含本 {kind}。")
                .WithFix($"将此 {kind} 添加到 Master 中。", () => effect.AddEffectComponent(this));
    }
}
