namespace Zolmet.Game.Base.MasterKeys;

/// <summary>The station that opens the key register.</summary>
public sealed class MasterKeyRegisterViewInvoker : InteractableBase
{
    protected override void WhenCreated()
    {
        base.WhenCreated();
        finishWhenTimeOut = true;
    }

    protected override void OnInteractFinished() => MasterKeysRegisterView.Show();
}
