/*
 * Shows the running or the finished quests and the details of the chosen one. Setup takes a
 * manager, refills the rows from ShowingContent and tries to keep the selected quest, while
 * SetShowingContent switches lists and picks the first row. Selecting a row redraws the active
 * rows and hands its quest to the details. The view refills when enabled or opened, and while
 * enabled also when the manager's lists change.
 */
namespace Zolmet.Game.Quests.Screens;

/// <summary>The journal: the player's running or finished quests, with the details of one.</summary>
public sealed class QuestView : View, ISingleSelectionMenu<QuestEntry>
{
    private static QuestView? instance;

    public required QuestEntry questEntry;
    public required Entity questEntryParent;
    public required Entity entryListPlaceHolder;
    public required QuestViewDetails details;
    public required FadeGroup fadeGroup;
    public required ShowContent showingContentType;

    private QuestManager? target;
    private PrefabPool<QuestEntry>? _questEntryPool;
    private QuestEntry? selectedQuestEntry;

    public event Action<QuestView, ShowContent>? onShowingContentChanged;
    public event Action<QuestView, QuestEntry?>? onSelectedEntryChanged;

    /// <summary>Which list the journal shows.</summary>
    public enum ShowContent
    {
        Active = 1,
        History = 2,
    }

    public static QuestView? Instance => instance.OrNone();

    public ShowContent ShowingContentType => showingContentType;

    public IReadOnlyList<Quest> ShowingContent =>
        (target.OrNone(), showingContentType) switch
        {
            ({ } manager, ShowContent.Active) => manager.ActiveQuests,
            ({ } manager, ShowContent.History) => manager.HistoryQuests,
            _ => [],
        };

    public QuestEntry? SelectedQuestEntry => selectedQuestEntry;

    public Quest? SelectedQuest => selectedQuestEntry?.Target;

    private PrefabPool<QuestEntry> EntryPool => _questEntryPool ??= new(questEntry, questEntryParent);

    public static void Show() => Instance?.Open(null);

    public void Setup() => Setup(QuestManager.Instance);

    public void Setup(QuestManager? manager)
    {
        // Kept as a quest, because the refill hands the rows out anew. If it is no longer listed,
        // Find gives null and the selection is cleared.
        var remembered = SelectedQuest;
        target = manager;
        RefreshEntryList();
        SetSelection(EntryPool.Find(entry => entry.Target == remembered));
    }

    public QuestEntry? GetSelection() => selectedQuestEntry;

    public bool SetSelection(QuestEntry? selection)
    {
        // Set first, because the rows and the details below read the selection from this field.
        selectedQuestEntry = selection;
        onSelectedEntryChanged?.Invoke(this, selection);
        foreach (var entry in EntryPool.ActiveEntries)
            entry.NotifyRefresh();
        details.Setup(SelectedQuest);
        return true;
    }

    public void SetShowingContent(ShowContent content)
    {
        showingContentType = content;
        RefreshEntryList();
        // An empty list gives null here, which brings up the placeholder of the details.
        SetSelection(EntryPool.ActiveEntries.FirstOrDefault());
        onShowingContentChanged?.Invoke(this, content);
    }

    public void ShowActiveQuests() => SetShowingContent(ShowContent.Active);

    public void ShowHistoryQuests() => SetShowingContent(ShowContent.History);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        // The first view stays registered; a further one logs an error and is not the one that
        // Show opens.
        if (Instance is null)
            instance = this;
        else
            Log.Error("存在多个Quest View的实例。");
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        // Binds the overload that takes a manager, so the view follows the manager that raised the
        // event.
        QuestManager.onQuestListsChanged += Setup;
        Setup();
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        // selectedQuestEntry is left as it is, so the Setup on the next enabling can bring back
        // the same quest.
        details.Setup(null);
        QuestManager.onQuestListsChanged -= Setup;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        Setup();
        fadeGroup.Show();
    }

    protected override void OnClose()
    {
        base.OnClose();
        fadeGroup.Hide();
    }

    /// <summary>
    /// Leaves the selection alone, which may then point at a row reused for another quest, so
    /// callers must set it right after.
    /// </summary>
    private void RefreshEntryList()
    {
        List<Quest> quests = [.. ShowingContent];
        QuestEntry.Fill(EntryPool, quests, this);
        entryListPlaceHolder.SetActive(quests.Count == 0);
    }
}
