namespace Zolmet.Content.Quests.Authoring;

/// <summary>
/// Describes a quest, a word at a time. Saves know tasks and rewards by their order, so add new ones at the end. This
/// file has the words for when it is offered, what is said and what it pays.
/// </summary>
public sealed partial class QuestPlan
{
    private readonly List<Action<Quest>> steps = [];
    private readonly List<int> requires = [];

    public QuestPlan(int id, QuestGiverID giver)
    {
        (Id, Giver) = (id, giver);
        Template = Engine.Templates.Template.Of($"Quest_{id}", Build);
    }

    public int Id { get; }
    public QuestGiverID Giver { get; }
    public Template<Quest> Template { get; }
    public IReadOnlyList<int> Requires => requires;

    /// <summary>Offered once these quests have been handed in.</summary>
    public QuestPlan After(params int[] questIds)
    {
        requires.AddRange(questIds);
        return this;
    }

    public QuestPlan FromLevel(int level) => With(quest => quest.requireLevel = level);

    /// <summary>Offered only while a condition holds.</summary>
    public QuestPlan While(Func<Condition> condition) =>
        With(quest => quest.prerequisit.Add(quest.Entity.Add(condition())));

    /// <summary>On acceptance the giver says "Quest_{id}_Line_1" and so on, in speech bubbles.</summary>
    public QuestPlan Remarks(int count) =>
        With(quest =>
            quest.Entity.Add(
                new ShowDialogueOnQuestActivate
                {
                    dialogueEntries =
                    [
                        .. from line in Enumerable.Range(1, count)
                        select new ShowDialogueOnQuestActivate.DialogueEntry($"Quest_{Id}_Line_{line}"),
                    ],
                }
            )
        );

    /// <summary>On acceptance a dialogue plays, whose texts begin with "Quest_{id}".</summary>
    public QuestPlan Briefing(Func<Script, Script> write) =>
        With(quest =>
            quest.Entity.Add(
                new PlayDialogueGraphOnQuestActive
                {
                    dialogueTreeController = write(new Script($"Quest_{Id}")).AddTo(quest.Entity),
                }
            )
        );

    public QuestPlan Pays(int money, int exp) =>
        Add(() => new QuestReward_Money { amount = money }).Add(() => new QuestReward_EXP { amount = exp });

    public QuestPlan Gives(int itemId, int amount = 1) =>
        Add(() => new RewardItem { itemTypeID = itemId, amount = amount });

    /// <summary>Puts a locked ware on sale.</summary>
    public QuestPlan Stocks(int itemId) => Add(() => new QuestReward_UnlockStockItem { unlockItem = itemId });

    public QuestPlan Bequeaths(EndowmentIndex endowment) =>
        Add(() => new UnlockEndowmentWhenQuestComplete { endowmentToUnlock = endowment });

    /// <summary>Handing it in is a deed that another quest waits for.</summary>
    public QuestPlan CountsAs(string deed) =>
        With(quest =>
        {
            var emit = quest.Entity.Emitter(deed);
            quest.onCompleted += _ => emit();
        });

    private QuestPlan Add(Func<Component> create) => With(quest => quest.Entity.Add(create()));

    private QuestPlan With(Action<Quest> step)
    {
        steps.Add(step);
        return this;
    }

    private Quest Build(Entity root)
    {
        var quest = root.Add(new Quest { id = Id, questGiverID = Giver });
        steps.ForEach(step => step(quest));
        return quest;
    }
}
