namespace Zolmet.Content.Maps.Home;

public static partial class Burrow
{
    /// <summary>
    /// Where everything stands; the Burrow is at the world's origin. The house covers x -10 to 10 and z 3 to 13, and the
    /// yard x -21 to 21 and z -19 to 14.
    /// </summary>
    public static class Spots
    {
        public static readonly Spot Start = new(0, 10.2f);
        public static readonly Spot BunkerDoor = new(0, 12.3f);
        public static readonly Spot StarterKit = new(1.4f, 9.6f);
        public static readonly Spot Storage = new(2.6f, 12.4f);
        public static readonly Spot Workbench = new(5.8f, 12.2f);
        public static readonly Spot RepairBench = new(8.7f, 12.2f);
        public static readonly Spot Dock = new(5.2f, 9);

        /// <summary>The aisle between the three benches.</summary>
        public static readonly Spot Workshop = new(7.6f, 10.6f);

        public static readonly Spot MapTable = new(-1.2f, 6.8f);
        public static readonly Spot Bed = new(-8.975f, 11.65f);
        public static readonly Spot Mirror = new(-6.3f, 11.5f);
        public static readonly Spot PetHouse = new(-4.6f, 4.6f, 90);
        public static readonly Spot Well = new(-6.6f, -5.6f);
        public static readonly Spot Dummy = new(11.4f, -1.2f, 150);
        public static readonly Spot Campfire = new(0.6f, -3.4f);

        // Where each resident stands, in front of their stall.
        public static readonly Spot Jeff = new(-5.6f, -0.3f);
        public static readonly Spot Orange = new(6.2f, -0.3f);
        public static readonly Spot Xavier = new(-13.2f, 1.6f, 160);
        public static readonly Spot Bob = new(14.6f, 2.6f);
        public static readonly Spot Mud = new(16.4f, -4.2f);

        // Indoors, each with room for a piece 1.8 m wide and 1 m deep.
        public static readonly Spot PerkStation = new(-9.25f, 8.7f, 90);
        public static readonly Spot FormulaRegister = new(-9.25f, 5.55f, 90);
        public static readonly Spot KeyRegister = new(-9.25f, 4.05f, 90);
        public static readonly Spot TrophyStand = new(-5.4f, 6.3f);
        public static readonly Spot CraftingBench = new(8.8f, 9.2f);

        // Outdoors, each with room for a piece 3 m wide and 2 m deep.
        public static readonly Spot MiningRig = new(12.4f, 11.2f);
        public static readonly Spot BlackMarket = new(-13.6f, 10.6f);
        public static readonly Spot LotteryShrine = new(-17.6f, -2.6f, 130);

        /// <summary>The middle of the water.</summary>
        public static readonly Spot Pond = new(-13, -11);

        /// <summary>The end of the jetty, facing the water.</summary>
        public static readonly Spot Jetty = new(-10.4f, -11, 270);

        /// <summary>The foot of the hoop's post, facing a court of 4 m by 4.5 m.</summary>
        public static readonly Spot Hoop = new(-2.6f, -7.6f);

        /// <summary>The middle cell of a clear plot of <see cref="BuildingGroundSize"/> metres.</summary>
        public static readonly Spot BuildingGround = new(9, -11, 0);
        public static readonly Vector2 BuildingGroundSize = new(13, 9);

        /// <summary>Where the player calls up the builder, at the plot's edge.</summary>
        public static readonly Spot BuilderDesk = new(5, -5.4f);

        /// <summary>Cleared squares of 3.5 m.</summary>
        public static readonly IReadOnlyList<Spot> ConstructionSites =
        [
            new(17.4f, 10.2f),
            new(-18, 6.4f),
            new(-3, -15.8f),
        ];
    }
}
