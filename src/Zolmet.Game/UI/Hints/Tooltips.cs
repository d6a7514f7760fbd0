namespace Zolmet.Game.UI.Hints;

/// <summary>The box that follows the pointer with the text of the provider under it.</summary>
public sealed class Tooltips : Component
{
    /// <summary>The space in which the box moves; the component's own rectangle when unset.</summary>
    public UiRect? rectTransform;
    public required UiRect contents;
    public required FadeGroup fadeGroup;
    public required Label text;

    public static event Action<ITooltipsProvider>? OnEnterProvider;
    public static event Action<ITooltipsProvider>? OnExitProvider;

    public static ITooltipsProvider? CurrentProvider { get; private set; }

    public static void NotifyEnterTooltipsProvider(ITooltipsProvider provider)
    {
        CurrentProvider = provider;
        OnEnterProvider?.Invoke(provider);
    }

    /// <summary>A late exit from a provider that has been replaced is ignored.</summary>
    public static void NotifyExitTooltipsProvider(ITooltipsProvider provider)
    {
        if (CurrentProvider != provider)
            return;
        CurrentProvider = null;
        OnExitProvider?.Invoke(provider);
    }

    protected override void WhenCreated()
    {
        OnEnterProvider += Show;
        OnExitProvider += Hide;
    }

    protected override void WhenDestroyed()
    {
        OnEnterProvider -= Show;
        OnExitProvider -= Hide;
    }

    protected override void Update()
    {
        if (contents.Entity.IsActiveSelf)
            FollowPointer();
    }

    private void FollowPointer() =>
        contents.Entity.LocalPosition = (rectTransform ??= Entity.Rect).ScreenToLocal(PointerSystem.Position).InPlane;

    private void Show(ITooltipsProvider provider)
    {
        text.Text = provider.GetTooltipsText();
        fadeGroup.Show();
    }

    private void Hide(ITooltipsProvider provider) => fadeGroup.Hide();
}
