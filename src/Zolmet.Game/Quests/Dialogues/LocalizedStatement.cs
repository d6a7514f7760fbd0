namespace Zolmet.Game.Quests.Dialogues;

/// <summary>A line given by its localization key and looked up when it is shown.</summary>
public sealed record LocalizedStatement(string textKey = "", SoundClip? audio = null, string meta = "") : IStatement
{
    public string text => textKey.ToPlainText();
}
