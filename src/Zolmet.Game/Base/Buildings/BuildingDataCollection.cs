/*
 * Looks up building types by id and templates by entity name, in the catalogue that the default
 * gameplay settings hold. Both searches run from the front of their list, so the first of two
 * equal entries wins. Without a catalogue GetInfo gives a blank info and GetPrefab gives null.
 */
namespace Zolmet.Game.Base.Buildings;

/// <summary>The catalogue of building types and their templates.</summary>
public sealed class BuildingDataCollection
{
    public List<BuildingInfo> infos = [];
    public List<Building> prefabs = [];

    public static BuildingDataCollection? Instance => GameplayDataSettings.Default?.buildingDataCollection;

    public IReadOnlyList<BuildingInfo> Infos => infos;

    /// <summary>An unknown id gives an info that is not valid.</summary>
    public static BuildingInfo GetInfo(string id)
    {
        if (Instance is not { } catalogue)
            return new();
        foreach (var info in catalogue.infos)
        {
            if (info.id == id)
                return info;
        }
        return new();
    }

    public static Building? GetPrefab(string prefabName)
    {
        if (Instance is not { } catalogue)
            return null;
        foreach (var prefab in catalogue.prefabs)
        {
            // The entry must be alive before its entity's name is read.
            if (prefab.IsAlive() && prefab.Entity.Name == prefabName)
                return prefab;
        }
        return null;
    }
}
