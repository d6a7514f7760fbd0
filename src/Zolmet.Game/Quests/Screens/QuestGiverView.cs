/*
 * Lists a giver's quests for the chosen tab and lets the player accept or hand in the selected
 * one. The tab decides which list is read and what the button does. The selection lives in
 * selectedQuestEntry, and rows read it back through GetSelection. While open, the screen listens
 * to static quest events: changed lists refill the rows and clear the selection, and a changed
 * status redraws the details of the selected quest. Handing in starts the reward panel, whose
 * routine is kept so that quitting can skip it first.
 */
namespace Zolmet.Game.Quests.Screens;

/// <summary>The screen of a quest giver: its offers, its running and its finished quests, to accept and hand in.</summary>
public sealed class QuestGiverView : View, ISingleSelectionMenu<QuestEntry>
{
    private static QuestGiverView? instance;

    public required FadeGroup fadeGroup;
    public required Entity questEntriesParent;
    public required QuestEntry entryPrefab;
    public required Entity entryPlaceHolder;
    public required QuestCompletePanel questCompletePanel;
    public required QuestGiverTabs tabs;
    public required QuestViewDetails details;
    public required Button btn_Interact;
    public required Label btnText;
    public required Image btnImage;
    public required Entity uninspectedAvaliableRedDot;
    public required Entity activeRedDot;
    public string btnText_AcceptQuest = "接受任务";
    public string btnText_CompleteQuest = "完成任务";
    public Color interactableBtnImageColor = Color.Green;
    public Color uninteractableBtnImageColor = Color.Gray;
    public string sfx_AcceptQuest = "e_UI_Quest_Accept";
    public string sfx_CompleteQuest = "e_UI_Quest_Complete";

    private PrefabPool<QuestEntry>? _entryPool;
    private QuestGiver? target;
    private QuestEntry? selectedQuestEntry;
    /// <summary>
    /// Starts as completed, so TryQuit closes the screen directly when no reward panel has been
    /// shown.
    /// </summary>
    private Routine completeUITask = Routine.Completed;
    private bool btnAcceptQuest;
    private bool btnCompleteQuest;

    public static QuestGiverView? Instance => instance.OrNone();

    public string BtnText_AcceptQuest => btnText_AcceptQuest.ToPlainText();

    public string BtnText_CompleteQuest => btnText_CompleteQuest.ToPlainText();

    private PrefabPool<QuestEntry> EntryPool => _entryPool ??= new(entryPrefab, questEntriesParent);

    private Quest? SelectedQuest => selectedQuestEntry?.Target;

    public void Setup(QuestGiver giver)
    {
        target = giver;
        RefreshList();
    }

    public QuestEntry? GetSelection() => selectedQuestEntry;

    public bool SetSelection(QuestEntry? selection)
    {
        selectedQuestEntry = selection;
        if (SelectedQuest is { } quest)
            QuestManager.SetEverInspected(quest.id);
        RefreshDetails();
        // Rows ask this view whether they are selected, so the field above must be set before they
        // redraw.
        foreach (var entry in EntryPool.ActiveEntries)
            entry.NotifyRefresh();
        RefreshRedDots();
        return true;
    }

    public void ShowCompleteUI(Quest quest)
    {
        completeUITask = questCompletePanel.Show(quest);
        completeUITask.Forget();
    }

    public override void TryQuit()
    {
        // While the reward panel runs, quitting skips the panel and leaves the screen open; once
        // the panel's routine has ended, quitting closes the screen.
        if (questCompletePanel.IsActiveAndEnabled && !completeUITask.IsCompleted)
            questCompletePanel.Skip();
        else
            Close();
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        if (Instance is null)
            instance = this;
        else
            Log.Warning("发现多个Quest Giver View");
        tabs.onSelectionChanged += OnTabChanged;
        btn_Interact.Clicked += OnInteractButtonClicked;
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        // With no quest to show, the details stop listening to the one they had.
        details.Setup(null);
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        // The events are static, so a view destroyed while open would otherwise stay referenced
        // and still be called.
        Unsubscribe();
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        fadeGroup.Show();
        RefreshList();
        RefreshDetails();
        // Removing the handlers first leaves one of each, even if the screen is opened twice
        // without a close between.
        Unsubscribe();
        QuestManager.onQuestListsChanged += OnQuestListsChanged;
        Quest.onQuestStatusChanged += OnQuestStatusChanged;
    }

    protected override void OnClose()
    {
        base.OnClose();
        fadeGroup.Hide();
        Unsubscribe();
    }

    private void Unsubscribe()
    {
        QuestManager.onQuestListsChanged -= OnQuestListsChanged;
        Quest.onQuestStatusChanged -= OnQuestStatusChanged;
    }

    /// <summary>
    /// Without a live giver, or with the status None of an empty tab bar, the list is empty.
    /// </summary>
    private List<Quest> GetQuestsToShow() =>
        (target.OrNone(), tabs.GetStatus()) switch
        {
            ({ } giver, QuestStatus.Avaliable) => giver.GetAvaliableQuests(),
            ({ } giver, QuestStatus.Active) => QuestManager.GetActiveQuestsFromGiver(giver.ID),
            ({ } giver, QuestStatus.Finished) => QuestManager.GetHistoryQuestsFromGiver(giver.ID),
            _ => [],
        };

    private void RefreshList()
    {
        // The quest is remembered and not its row, because the refill may give that row another
        // quest.
        var remembered = SelectedQuest;
        // Cleared before the refill, because rows draw their mark while being filled and a reused
        // one would still count as selected.
        selectedQuestEntry = null;
        var quests = GetQuestsToShow();
        QuestEntry.Fill(EntryPool, quests, this);
        entryPlaceHolder.SetActive(quests.Count == 0);
        RefreshRedDots();
        // With quests 3, 5 and 8 listed and 5 selected, a refill to 5 and 8 selects the row that
        // is now first. If the quest is gone, Find gives null and nothing is selected. An empty
        // list skips this call, which is why OnOpen and OnTabChanged refresh the details
        // themselves.
        if (quests.Count > 0)
            SetSelection(EntryPool.Find(entry => entry.Target == remembered));
    }

    private void RefreshDetails()
    {
        var quest = SelectedQuest;
        // Set before Setup, since the rows copy the flag when they are filled.
        details.Interactable = quest is { Active: true } or { Complete: true };
        details.Setup(quest);
        RefreshInteractButton();
    }

    private void RefreshRedDots()
    {
        var giver = target.OrNone();
        uninspectedAvaliableRedDot.SetActive(giver?.GetAvaliableQuests().Exists(quest => quest.NeedInspection) == true);
        activeRedDot.SetActive(giver?.AnyQuestNeedsInspection() == true);
    }

    private void RefreshInteractButton()
    {
        var quest = SelectedQuest;
        btnAcceptQuest = quest is not null && tabs.GetStatus() == QuestStatus.Avaliable;
        btnCompleteQuest = quest is not null && tabs.GetStatus() == QuestStatus.Active;
        btn_Interact.Entity.SetActive(btnAcceptQuest || btnCompleteQuest);

        // An offer can be accepted at once, while a running quest shows its button in the other
        // colour and not pressable until its tasks are finished.
        var canPress = btnAcceptQuest || quest?.AreTasksFinished() == true;
        btn_Interact.IsInteractable = canPress;
        btnImage.Color = canPress ? interactableBtnImageColor : uninteractableBtnImageColor;
        btnText.Text = btnAcceptQuest ? BtnText_AcceptQuest : BtnText_CompleteQuest;
    }

    // Both actions clear the selection on their way, so the quest is taken first.
    private void OnInteractButtonClicked()
    {
        if (details.Target is not { } quest)
            return;
        // Asked again at the click, since the quest may have stopped being available after the
        // button was drawn.
        if (btnAcceptQuest && QuestManager.IsQuestAvaliable(quest.id))
        {
            target?.ActivateQuest(quest);
            AudioManager.Post(sfx_AcceptQuest);
        }
        else if (btnCompleteQuest && quest.TryComplete())
        {
            // Reached when TryComplete returned true, so a refused hand-in shows no panel and
            // plays no sound.
            ShowCompleteUI(quest);
            AudioManager.Post(sfx_CompleteQuest);
        }
    }

    private void OnTabChanged(QuestGiverTabs bar)
    {
        RefreshList();
        RefreshDetails();
    }

    private void OnQuestListsChanged(QuestManager manager)
    {
        RefreshList();
        // Drops the selection even if RefreshList found the remembered quest again, and clears the
        // details when the list is empty.
        SetSelection(null);
    }

    private void OnQuestStatusChanged(Quest quest)
    {
        // Other quests need nothing here, as their rows follow them on their own.
        if (quest == SelectedQuest)
            RefreshDetails();
    }
}
