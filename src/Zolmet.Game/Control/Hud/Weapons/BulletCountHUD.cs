/*
 * Shows two counts that are kept up to date in different ways. The loaded rounds are polled in
 * Refresh, while the matching rounds in the bag are recounted when the held item or the bag's
 * content changes. Bind attaches both handlers and WhenDestroyed removes them.
 */
namespace Zolmet.Game.Control.Hud.Weapons;

/// <summary>The rounds in the held gun, and those that match it in the bag.</summary>
public sealed class BulletCountHUD : PlayerHUD
{
    private const string TwoDigits = "D2";

    public required CanvasGroup canvasGroup;
    public required Label bulletCountText;
    public required Label capacityText;
    public required Image background;
    public Color normalBackgroundColor;
    public Color emptyBackgroundColor;

    private ItemAgent_Gun? gunAgnet;
    private Inventory? bag;
    /// <summary>
    /// No real count is -1, so the first refresh with a gun draws even an empty one.
    /// </summary>
    private int bulletCount = -1;
    private int totalCount = -1;

    public event Action? OnValueChangeEvent;

    protected override void Bind(CharacterMainControl character)
    {
        character.OnHoldAgentChanged += OnHoldAgentChanged;
        bag = character.CharacterItem?.Inventory;
        bag?.onContentChanged += OnBagChanged;
        // The event reports only later changes, so the item already in hand is passed on here.
        OnHoldAgentChanged(character.CurrentHoldItemAgent);
    }

    protected override void Refresh(CharacterMainControl character)
    {
        canvasGroup.Alpha = gunAgnet.IsAlive() ? 1 : 0;
        if (!gunAgnet.IsAlive() || gunAgnet.BulletCount == bulletCount)
            return;

        bulletCount = gunAgnet.BulletCount;
        // Two digits at least: 7 shows as 07.
        bulletCountText.ShowNumber(bulletCount, TwoDigits);
        OnValueChangeEvent?.Invoke();
        // Rounds in the bag keep the normal background for an empty gun only while their label is
        // active.
        var hasRounds = bulletCount > 0 || (totalCount > 0 && capacityText.Entity.IsActive);
        background.Color = hasRounds ? normalBackgroundColor : emptyBackgroundColor;
    }

    protected override void RefreshWithoutCharacter() => canvasGroup.Alpha = 0;

    protected override void WhenDestroyed()
    {
        characterMainControl?.OnHoldAgentChanged -= OnHoldAgentChanged;
        // The inventory is kept from Bind so that the handler leaves the same one it was attached
        // to.
        bag?.onContentChanged -= OnBagChanged;
    }

    private void OnHoldAgentChanged(ZolmetItemAgent? agent)
    {
        gunAgnet = agent as ItemAgent_Gun;
        Recount();
    }

    private void OnBagChanged(Inventory inventory, int position) => Recount();

    private void Recount()
    {
        // A gun that no longer exists counts as none and gives 0.
        totalCount = gunAgnet.OrNone()?.GetBulletCountInInventory() ?? 0;
        capacityText.ShowNumber(totalCount, TwoDigits);
    }
}
