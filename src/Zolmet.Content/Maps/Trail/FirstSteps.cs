namespace Zolmet.Content.Maps.Trail;

/// <summary>The walk to the Burrow with which a new game begins. It runs northwards, and teaches one thing at a time.</summary>
public static class FirstSteps
{
    private const float Size = 168;

    public static readonly AreaPlan Area = new()
    {
        Id = SceneIds.FirstStepsTrail,
        Center = Vector3.Zero,
        Size = Size,
        Atmosphere = Atmosphere.FirstSteps,
        Build = Site.Area(Size, Surface.Lush, Describe),
    };

    public static readonly LevelPlan Plan = new()
    {
        Id = SceneIds.FirstSteps,
        Kind = LevelKind.Practice,
        Areas = [Area],
        Exits = (1, 1),
        Furnish = level => Tutor.AddTo(level, after: OpeningScene.AddTo(level), Lessons.All),
    };

    private static void Describe(Site site)
    {
        TrailLand.Lay(site);
        TrailStops.Describe(site);
        TrailLand.Overgrow(site);
    }

    /// <summary>Where the trail and its lessons meet.</summary>
    public static class Marks
    {
        public static readonly Vector3 Camp = new(-3, 0, -56);
        public static readonly Vector3 Signpost = new(1, 0, -47);

        /// <summary>The mouth of the avenue, near enough to the signpost to be seen from it.</summary>
        public static readonly Vector3 Avenue = new(2, 0, -38);

        public static readonly Vector3 Bridge = new(2, 0, -18);
        public static readonly Vector3 Crate = new(-3, 0, -6);

        /// <summary>
        /// Spots on the path from the avenue's mouth to the crate, each in sight from a step short of the one before.
        /// The last is level with the crate, which lies up and to the left of a player coming up the path, where the
        /// lesson's card is, until they are almost beside it.
        /// </summary>
        public static readonly Vector3[] ToTheCrate =
        [
            new(2, 0, -31),
            new(2, 0, -24),
            new(2, 0, -17.5f),
            new(1.8f, 0, -12),
            new(0.6f, 0, -6.5f),
        ];
        public static readonly Vector3 FiringLine = new(0, 0, 7);
        public static readonly Vector3 Barricade = new(0, 0, 13);
        public static readonly Vector3 Barrel = Barricade + new Vector3(0, 0, -0.8f);
        public static readonly Vector3 Embers = new(0, 0, 22);
        public static readonly Vector3 MedicineChest = new(4, 0, 33);
        public static readonly Vector3 Exit = new(-2, 0, 54);
    }
}
