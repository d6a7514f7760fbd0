namespace Zolmet.Game.Quests.Dialogues;

/// <summary>Pops a remark in a speech bubble over its entity.</summary>
public sealed class DialogueBubbleProxy : Component
{
    public string textKey = "";
    public float yOffset;

    public void Pop() => DialogueBubblesManager.Show(textKey.ToPlainText(), Entity, yOffset, false, false, -1).Forget();
}
