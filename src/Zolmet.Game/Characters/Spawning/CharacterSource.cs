namespace Zolmet.Game.Characters.Spawning;

/// <summary>
/// A scene component that brings characters into a level. Its place in the scene gives it an id, which the level core
/// remembers, so that loading its sub-scene again during one visit does not spawn twice.
/// </summary>
public abstract class CharacterSource : Component
{
    private int? creatorID;

    protected bool IsIdUsed => MultiSceneCore.Instance?.usedCreatorIds.Contains(GetCreatorID()) ?? false;

    protected void RecordId() => MultiSceneCore.Instance?.usedCreatorIds.Add(GetCreatorID());

    /// <summary>How an ancestor appears in the path that the id is made from.</summary>
    protected virtual string PathSegment(Entity ancestor) => ancestor.Name;

    // Siblings come and go during play, so the id is fixed while the scene still is as it was loaded.
    protected override void WhenStarted() => GetCreatorID();

    private int GetCreatorID() => creatorID ??= NameHash.Of($"{Entity.Scene.BuildIndex}/{Path()}");

    private string Path()
    {
        var path = $"{Entity.SiblingIndex}";
        for (var ancestor = Entity.Parent; ancestor is not null; ancestor = ancestor.Parent)
            path = $"{PathSegment(ancestor)}/{path}";
        return path;
    }
}
