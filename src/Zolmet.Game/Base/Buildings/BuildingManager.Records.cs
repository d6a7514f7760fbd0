/*
 * Defines the records that the manager keeps and saves: placed buildings grouped by area, and
 * token counts by type. A BuildingData stores only guid, type id, rotation and cell; its info,
 * size and footprint are worked out anew at each read, so they follow the catalogue.
 * BuildingAreaData owns its list and searches it by guid, by type or by overlap of footprints.
 */
namespace Zolmet.Game.Base.Buildings;

public sealed partial class BuildingManager
{
    /// <summary>What a slot keeps of the buildings.</summary>
    public record struct SaveData(List<BuildingAreaData>? data, List<BuildingTokenAmountEntry>? tokenAmounts);

    /// <summary>How many of a type may be built for free.</summary>
    public sealed class BuildingTokenAmountEntry
    {
        public string id = "";
        public int amount;
    }

    /// <summary>One placed building.</summary>
    public sealed class BuildingData(int guid, string id, BuildingRotation rotation, GridCoord coord)
    {
        private readonly int guid = guid;
        private readonly string id = id;
        private readonly GridCoord coord = coord;
        private readonly BuildingRotation rotation = rotation;

        public int GUID => guid;

        public string ID => id;

        /// <summary>The lower-left cell of the footprint.</summary>
        public GridCoord Coord => coord;

        public BuildingRotation Rotation => rotation;

        public BuildingInfo Info => GetBuildingInfo(id);

        /// <summary>
        /// A type without a template has the extent 0 by 0, so its building covers no cells and
        /// collides with nothing.
        /// </summary>
        public GridCoord Dimensions => Info.Dimensions;

        /// <summary>
        /// Dimensions are unturned here and the footprint turns them: 2 by 3 at (4, 5) with a
        /// Quarter turn becomes 3 by 2 and covers x 4 to 6 and y 5 to 6.
        /// </summary>
        public Footprint Footprint => new(Dimensions, rotation, coord);

        public Vector3 GetTransformPosition() => Footprint.Center;
    }

    /// <summary>The buildings of one area, in the order in which they were placed.</summary>
    public sealed class BuildingAreaData(string areaID)
    {
        private readonly string areaID = areaID;
        private readonly List<BuildingData> buildings = [];

        public BuildingAreaData()
            : this("") { }

        public string AreaID => areaID;

        public IReadOnlyList<BuildingData> Buildings => buildings;

        /// <summary>Checks neither range nor collisions. A negative guid stands for a fresh one.</summary>
        public bool Add(string buildingID, BuildingRotation rotation, GridCoord coord, int guid = -1)
        {
            buildings.Add(new BuildingData(guid < 0 ? GenerateBuildingGUID() : guid, buildingID, rotation, coord));
            return true;
        }

        public BuildingData? Find(int guid) => buildings.Find(building => building.GUID == guid);

        public bool Remove(int buildingGUID) => Find(buildingGUID) is { } building && Remove(building);

        /// <summary>
        /// Compares by reference, as BuildingData defines no equality; a record that is not in this
        /// area gives false.
        /// </summary>
        public bool Remove(BuildingData building) => buildings.Remove(building);

        /// <summary>
        /// If a standing type A lists B in alternativeFor, Any("B") is true although
        /// GetBuildingAmount("B") does not count it.
        /// </summary>
        public bool Any(string buildingID) =>
            Any(building => building.ID == buildingID || building.Info.alternativeFor.Contains(buildingID));

        public bool Any(Func<BuildingData, bool> predicate) => buildings.Any(predicate);

        public HashSet<GridCoord> GetAllOccupiedCoords() =>
            [.. buildings.SelectMany(building => building.Footprint.ToCells())];

        /// <summary>
        /// A footprint of one cell finds a building by whichever of its cells is asked for, not
        /// only by its corner.
        /// </summary>
        public BuildingData? GetBuildingAt(GridCoord coord) => FirstOverlapping(new Footprint(coord, GridCoord.One));

        public bool Collide(GridCoord dimensions, BuildingRotation rotation, GridCoord coord) =>
            FirstOverlapping(new Footprint(dimensions, rotation, coord)) is not null;

        private BuildingData? FirstOverlapping(Footprint footprint)
        {
            foreach (var building in buildings)
            {
                if (building.Footprint.Overlaps(footprint))
                    return building;
            }
            return null;
        }
    }
}
