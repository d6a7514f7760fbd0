/*
 * Announces unlocked items from a static queue of type IDs, which Push can fill before any card
 * exists. The base class polls HasPending and calls TakeNext for each card, then waits for its
 * dismissal. The item last shown is remembered, so that a change of language can rewrite its
 * texts.
 */
namespace Zolmet.Game.UI.Notifications;

/// <summary>The card that announces an unlocked item and stays until it is clicked.</summary>
public sealed class ItemUnlockNotification : CardNotifier
{
    private static readonly Queue<int> pending = new();

    public required SoftShadow shadow;
    public string mainTextFormatKey = "UI_ItemUnlockNotification";
    public string subTextFormatKey = "UI_ItemUnlockNotification_Sub";

    public static ItemUnlockNotification? Instance
    {
        get => field.OrNone();
        private set;
    }

    public static bool Showing => Instance is { IsShowing: true };

    public string MainTextFormat => mainTextFormatKey.ToPlainText();
    public string SubTextFormat => subTextFormatKey.ToPlainText();

    private ItemMetaData? shown;

    protected override bool HasPending => pending.Count > 0;

    public static void Push(int itemTypeID) => pending.Enqueue(itemTypeID);

    protected override bool TakeNext()
    {
        // Dequeue throws on an empty queue, so this relies on the base class testing HasPending
        // first.
        var item = ItemAssetsCollection.GetMetaData(pending.Dequeue());
        // Must be set before ShowTexts, which reads the item from this field.
        shown = item;
        image.Sprite = item.icon;
        ShowTexts();
        GameplayDataSettings.UIStyle.GetDisplayQualityLook(item.displayQuality).Apply(shadow);
        return true;
    }

    protected override void WhenCreated()
    {
        Instance ??= this;
        LocalizationManager.OnSetLanguage += OnSetLanguage;
    }

    protected override void WhenDestroyed() => LocalizationManager.OnSetLanguage -= OnSetLanguage;

    private void ShowTexts()
    {
        // Before the first card there is no item, and a change of language has nothing to rewrite.
        if (shown is not { } item)
            return;
        textMain.Text = MainTextFormat.Format(new { itemDisplayName = item.DisplayName });
        textSub.Text = SubTextFormat;
    }

    private void OnSetLanguage(LanguageCode language) => ShowTexts();
}
