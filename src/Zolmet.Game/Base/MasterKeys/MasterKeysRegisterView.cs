namespace Zolmet.Game.Base.MasterKeys;

/// <summary>The screen on which a key is handed in to become a master key.</summary>
public sealed class MasterKeysRegisterView : RegisterView
{
    public string keySlotKey = "Key";

    public static MasterKeysRegisterView? Instance
    {
        get => field.OrNone();
        private set;
    }

    protected override string SlotKey => keySlotKey;

    public static void Show() => Instance?.Open(null);

    protected override void WhenCreated()
    {
        Instance ??= this;
        base.WhenCreated();
    }

    protected override bool IsRegistered(Item item) => MasterKeysManager.IsActive(item.TypeID);

    protected override bool TryRegister(Item item) => MasterKeysManager.SubmitAndActivate(item);
}
