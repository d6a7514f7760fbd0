namespace Zolmet.Game.Base.Crafting;

/// <summary>The terminal that opens the formula register.</summary>
public sealed class FormulasRegisterViewInvoker : InteractableBase
{
    /// <summary>This terminal takes only formula items that carry all of these too.</summary>
    public List<Tag> additionalTags = [];

    protected override void WhenCreated()
    {
        base.WhenCreated();
        finishWhenTimeOut = true;
    }

    protected override void OnInteractFinished() => FormulasRegisterView.Show(additionalTags);
}
