namespace Zolmet.Content.Items;

/// <summary>The type id of every item. Saves keep these numbers, so one is never changed or used again.</summary>
public static class ItemIds
{
    // Never seen by the player.
    public const int Character = 1;
    public const int KeySlotHolder = 2;
    public const int SubmitSlotHolder = 3;

    // Guns; the last is part of a robot and is never loot.
    public const int ScrapPistol = 101;
    public const int ServicePistol = 102;
    public const int Revolver = 103;
    public const int PipeSmg = 104;
    public const int CompactSmg = 105;
    public const int Carbine = 106;
    public const int AssaultRifle = 107;
    public const int MachineGun = 108;
    public const int DoubleBarrel = 109;
    public const int PumpShotgun = 110;
    public const int HuntingRifle = 111;
    public const int MarksmanRifle = 112;
    public const int Slingshot = 113;
    public const int SentryGun = 114;

    // Bullets: a plain, a piercing and an elemental grade of each caliber.
    public const int SmallRound = 131;
    public const int SmallRoundPiercing = 132;
    public const int SmallRoundShock = 133;
    public const int RifleRound = 134;
    public const int RifleRoundPiercing = 135;
    public const int RifleRoundIncendiary = 136;
    public const int Shell = 137;
    public const int ShellFlechette = 138;
    public const int ShellToxic = 139;
    public const int LongRound = 140;
    public const int LongRoundPiercing = 141;
    public const int LongRoundExplosive = 142;

    // Gun accessories.
    public const int CanSilencer = 161;
    public const int Suppressor = 162;
    public const int MuzzleBrake = 163;
    public const int RedDot = 164;
    public const int Scope = 165;
    public const int TapedGrip = 166;
    public const int Foregrip = 167;
    public const int PaddedStock = 168;
    public const int ExtendedMag = 169;
    public const int QuickMag = 170;
    public const int LaserSight = 171;

    // Melee weapons; the fangs belong to beasts and are never loot.
    public const int Knife = 181;
    public const int Crowbar = 182;
    public const int FireAxe = 183;
    public const int Sledgehammer = 184;
    public const int Fangs = 185;

    // What is thrown or laid.
    public const int PipeBomb = 191;
    public const int FragGrenade = 192;
    public const int Flashbang = 193;
    public const int FireBottle = 194;
    public const int Landmine = 195;
    public const int Egg = 196;

    // Medicine.
    public const int Bandage = 201;
    public const int HerbPoultice = 202;
    public const int FirstAidKit = 203;
    public const int TraumaKit = 204;
    public const int Painkillers = 205;
    public const int Antidote = 206;
    public const int Stimulant = 207;
    public const int RegenShot = 208;

    // Food and drink.
    public const int Apple = 221;
    public const int Biscuit = 222;
    public const int CannedBeans = 223;
    public const int Chocolate = 224;
    public const int Mushroom = 225;
    public const int Stew = 226;
    public const int GrilledFish = 227;
    public const int Water = 228;
    public const int Soda = 229;
    public const int Coffee = 230;
    public const int RationPack = 231;

    // Materials and tools.
    public const int ScrapMetal = 241;
    public const int Planks = 242;
    public const int Cloth = 243;
    public const int Bolts = 244;
    public const int DuctTape = 245;
    public const int Herbs = 246;
    public const int Wire = 247;
    public const int Gunpowder = 248;
    public const int Spring = 249;
    public const int Battery = 250;
    public const int Fuel = 251;
    public const int Chemicals = 252;
    public const int CircuitBoard = 253;
    public const int ArmorFibre = 254;
    public const int Motor = 255;
    public const int Toolbox = 256;
    public const int PowerCore = 257;

    // Valuables.
    public const int Spoon = 271;
    public const int Teacup = 272;
    public const int AlarmClock = 273;
    public const int Radio = 274;
    public const int PocketWatch = 275;
    public const int Camera = 276;
    public const int SilverRing = 277;
    public const int GoldNugget = 278;
    public const int Zolmite = 279;

    // Keys: two for Orchard Road, two for the Rail Yard, two for the Works.
    public const int FarmhouseKey = 291;
    public const int CellarKey = 292;
    public const int WarehouseKey = 293;
    public const int SignalBoxKey = 294;
    public const int PlantKeycard = 295;
    public const int VaultKeycard = 296;

    // Formula papers, each named after what it teaches.
    public const int FormulaSuppressor = 311;
    public const int FormulaCompactSmg = 312;
    public const int FormulaFragGrenade = 313;
    public const int FormulaLandmine = 314;
    public const int FormulaTraumaKit = 315;
    public const int FormulaGasMask = 316;
    public const int FormulaPlateCarrier = 317;
    public const int FormulaGraphicsCard = 318;

    // What quests ask for.
    public const int SurveyNotes = 331;
    public const int PumpValve = 332;
    public const int RecipeBook = 333;
    public const int YardLedger = 334;
    public const int OverseerCore = 335;

    // Fishing and play.
    public const int FishingRod = 351;
    public const int Worm = 352;
    public const int ShinyLure = 353;
    public const int Minnow = 354;
    public const int Perch = 355;
    public const int Catfish = 356;
    public const int GoldenCarp = 357;
    public const int OldBoot = 358;
    public const int Basketball = 359;

    // Helmets.
    public const int CookingPot = 371;
    public const int MinerHelmet = 372;
    public const int GasMask = 373;
    public const int CombatHelmet = 374;

    // Body armour.
    public const int PaddedVest = 378;
    public const int ScrapArmor = 379;
    public const int PlateCarrier = 380;
    public const int MenderArmor = 381;

    // Backpacks.
    public const int Satchel = 383;
    public const int SchoolBag = 384;
    public const int HikingPack = 385;
    public const int FramePack = 386;

    // The mining rig, its cards and what it mints.
    public const int Coin = 388;
    public const int OldGraphicsCard = 391;
    public const int GraphicsCard = 392;
    public const int MiningRig = 397;
}
