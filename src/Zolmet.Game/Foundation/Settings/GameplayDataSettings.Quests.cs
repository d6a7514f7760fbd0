namespace Zolmet.Game.Foundation.Settings;

public sealed partial class GameplayDataSettings
{
    /// <summary>The quests, their order and who gives them.</summary>
    public sealed class QuestsData
    {
        public required QuestCollection questCollection;
        public required QuestRelationGraph questRelation;
        public List<QuestGiverInfo> questGiverInfos = [];
        public string defaultQuestGiverDisplayName = "佚名";

        public QuestCollection QuestCollection => questCollection;
        public QuestRelationGraph QuestRelation => questRelation;
        public string DefaultQuestGiverDisplayName => defaultQuestGiverDisplayName.ToPlainTextOrSelf();

        public QuestGiverInfo? GetInfo(QuestGiverID id) => questGiverInfos.Find(info => info?.id == id);

        /// <summary>The giver's name from the text tables, whatever its info says.</summary>
        public string GetDisplayName(QuestGiverID id) => $"Character_{id}".ToPlainText();
    }

    /// <summary>What is authored about one quest giver.</summary>
    public sealed class QuestGiverInfo
    {
        public QuestGiverID id;
        public required string displayName;

        public string DisplayName => displayName;
    }
}
