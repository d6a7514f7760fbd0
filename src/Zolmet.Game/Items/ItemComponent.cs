/*
 * Finds the part's item and runs its setup hooks. Creation calls Initialize and then OnAwake; an
 * earlier outside call to Initialize does the setup instead, and OnAwake still follows at
 * creation.
 */
namespace Zolmet.Game.Items;

/// <summary>A part that sits beside an <see cref="Item"/> on its object and is initialised once.</summary>
public abstract class ItemComponent : Component, ISelfValidator
{
    public Item? master;

    private bool initialized;

    public Item? Master
    {
        get => master.OrNone();
        set => master = value;
    }

    public void Initialize()
    {
        if (initialized)
            return;

        // Set before OnInitialize, so a nested call returns at once.
        initialized = true;
        master ??= Entity.Get<Item>();
        OnInitialize();
    }

    public virtual void Validate(ValidationResult result)
    {
        // A null master fails this test too, and the message below tells the cases apart.
        if (master?.Entity == Entity)
            return;

        result
            .Error(
                master is null ? "这个组件依赖Item，Item不可以留空。" : "Master需要和本组件处于同一个Game Object上。"
            )
            .WithFix("设置为本Game Object上的Item", () => master = Entity.Get<Item>());
    }

    protected virtual void OnAwake() { }

    protected virtual void OnInitialize() { }

    protected override void WhenAuthored() => master ??= Entity.Get<Item>();

    protected sealed override void WhenCreated()
    {
        Initialize();
        OnAwake();
    }
}
