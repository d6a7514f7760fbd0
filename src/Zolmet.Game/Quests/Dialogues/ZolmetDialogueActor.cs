namespace Zolmet.Game.Quests.Dialogues;

/// <summary>A character who can speak. While enabled, dialogues find it by its id.</summary>
public sealed class ZolmetDialogueActor : Component, IDialogueActor
{
    private static readonly List<ZolmetDialogueActor> _activeActors = [];

    public required string id;
    public required string nameKey;
    public Sprite? _portraitSprite;

    /// <summary>Where the dialogue screen's marker sits, from the actor's position.</summary>
    public Vector3 offset;

    public static IReadOnlyList<ZolmetDialogueActor> ActiveActors => _activeActors;

    public string ID => id;

    public string NameKey => nameKey;

    public Sprite? portraitSprite => _portraitSprite;

    public Vector3 Offset => offset;

    public static void Register(ZolmetDialogueActor actor)
    {
        if (_activeActors.Contains(actor))
            Log.Info($"Actor {actor.nameKey} 在重复注册");
        else
            _activeActors.Add(actor);
    }

    public static void Unregister(ZolmetDialogueActor actor) => _activeActors.Remove(actor);

    public static ZolmetDialogueActor? Get(string id) => _activeActors.Find(actor => actor.id == id);

    /// <summary>Gives each actor name of a runner's tree the registered actor with that id.</summary>
    public static void BindAll(DialogueRunner runner)
    {
        if (runner.Tree is null)
        {
            Log.Error("Dialoguetree没有配置");
            return;
        }
        foreach (var name in runner.Tree.ActorNames)
        {
            if (Get(name) is { } actor)
                runner.SetActor(name, actor);
            else
                Log.Error("未找到actor ID:" + name);
        }
    }

    protected override void WhenEnabled() => Register(this);

    protected override void WhenDisabled() => Unregister(this);
}
