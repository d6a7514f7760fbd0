namespace Zolmet.Game.Characters.Faces;

/// <summary>The catalogue of one kind of face part, in display order.</summary>
public sealed class CustomFacePartCollection
{
    public List<CustomFacePartMeta> parts = [];

    public int totalCount => parts.Count;

    /// <summary>An unknown id gives the first part.</summary>
    public CustomFacePart? GetPartPrefab(int id) => GetNextOrPrevPrefab(id, direction: 0);

    /// <summary>The part some places on from another, wrapping at both ends; from an unknown id, the first.</summary>
    public CustomFacePart? GetNextOrPrevPrefab(int currentID, int direction)
    {
        if (parts.Count == 0)
            return null;
        var current = parts.FindIndex(entry => entry.id == currentID);
        var wanted = current < 0 ? 0 : current + direction;
        if (wanted < 0)
            return parts[^1].part;
        return parts[wanted < parts.Count ? wanted : 0].part;
    }
}
