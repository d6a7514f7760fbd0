/*
 * Describes the guns, the slingshot and its parts as static models whose shapes are lambdas. These
 * run when a mesh is first read or when a model is added to another, so a lambda may use fields
 * declared elsewhere in the class. Shapes are in centimetres with z towards the muzzle and y up,
 * and the private extensions at the end add what several guns share. The muzzle and the mounts are
 * plain numbers beside each lambda, so whoever moves a barrel, receiver or stock must move them
 * too. Each model is named after its field through the caller name, so renaming a field renames
 * its mesh and icon.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Items;

/// <summary>The guns, thick and oversized so that each is known by its outline from far above.</summary>
internal static class GunModels
{
    /// <summary>
    /// Taking the height from GunModel keeps the muzzle mount on the drawn barrel. Sights, grips,
    /// stocks and many blocks have their heights written out, so a change of this value would not
    /// move them.
    /// </summary>
    private const float Bore = GunModel.BoreHeight;

    // Lighter than a real gun, so that an icon stands out from its dark cell.
    private static readonly Color Blued = Color.Lerp(Iron, Steel, 0.4f);

    /// <summary>
    /// The muzzle repeats the barrel's front end, 28, which puts that mount at (0, 0.06, 0.28)
    /// metres. The sight sits on top of the main block: its centre at 6 plus half of 7 gives 9.5.
    /// </summary>
    public static readonly GunModel ScrapPistol = new(
        new(
            ItemPose.Sideways,
            m =>
            {
                m.PistolGrip(Wood);
                m.Block(6.5f, 7, 17, Rust).At(0, Bore, 3);
                // Starts 1.5 inside the block, which ends at z = 3 + 17 / 2 = 11.5, so that no gap
                // shows at the joint.
                m.Barrel(10, 28, 2.4f, Steel);
                m.Pipe(15, 19, 3.2f, Cream, Bore);
                m.Pipe(25, 28, 3, Copper, Bore);
                m.Block(2, 5, 2, Steel).Turn(pitch: -30).At(0, 10, -6);
                m.Block(6, 3, 8, Cream).Turn(pitch: 14).At(0, -4, -1.5f);
            }
        ),
        muzzle: 28
    )
    {
        Sight = (3, 9.5f),
    };

    /// <summary>
    /// The slide spans y 4 to 10 and the frame 0.5 to 4.5, which gives the sight mount its 10 and
    /// the grip mount its 0.5. The magazine mount lies inside the pistol grip.
    /// </summary>
    public static readonly GunModel ServicePistol = new(
        new(
            ItemPose.Sideways,
            m =>
            {
                m.PistolGrip(Iron);
                m.Block(5.5f, 4, 25, Iron).At(0, 2.5f, 8);
                m.Block(6.5f, 6, 31, Steel).At(0, 7, 9);
                // Ridges at z = -4, -2.2, -0.4 and 1.4, which are 0.3 wider than the slide so that
                // 0.15 shows on either side.
                m.Block(6.8f, 4, 0.8f, Blued).At(0, 7, -4).Repeat(4, z: 1.8f);
                m.Block(6.8f, 2, 6, Iron).At(0, 8.4f, 9);
                m.Block(1.5f, 2, 2, Orange).At(0, 10.6f, 22);
                m.Barrel(24, 27, 1.9f, Blued);
            }
        ),
        muzzle: 27
    )
    {
        Sight = (0, 10),
        Grip = (17, 0.5f),
        Magazine = (-2, -5),
    };

    public static readonly GunModel Revolver = new(
        new(
            ItemPose.Sideways,
            m =>
            {
                // This grip has its own outline instead of PistolGrip's block, so the guard has to
                // be added separately.
                m.Profile(5.5f, Leather, (2, 3), (0, -3), (-1, -11), (-9, -11), (-8, -3), (-4, 4));
                m.Guard();
                m.Block(4.5f, 10, 18, Steel).At(0, 5.5f, 4);
                // The radius of 5 exceeds the frame's half width of 2.25, so the drum bulges out
                // on both sides.
                m.Pipe(1, 10, 5, Blued, y: 5);
                m.Pipe(0, 1, 4.2f, Brass, y: 5);
                m.Barrel(12, 34, 2.4f, Steel);
                m.Block(3, 3, 16, Blued).At(0, 3, 20);
                m.Wedge(1.2f, 3, 4, Brass).At(0, 9.5f, 31);
                m.Block(2, 6, 2, Brass).Turn(pitch: -40).At(0, 10.5f, -6);
            }
        ),
        muzzle: 34
    )
    {
        Sight = (6, 10.5f),
    };

    public static readonly GunModel PipeSmg = new(
        new(
            ItemPose.Long,
            m =>
            {
                m.PistolGrip(WoodDark);
                m.Pipe(-8, 24, 4, Teal, Bore);
                // Two collars, at z = -9 to -6 and 22 to 25, each reaching 1 past an end of the
                // tube to cover its edge.
                m.Pipe(-9, -6, 4.6f, Copper, Bore).Repeat(2, z: 31);
                m.Barrel(24, 40, 2.2f, Steel);
                m.Block(4, 19, 5.5f, Blued).At(0, -6, 15);
                m.Block(4.6f, 4, 6.2f, Cream).At(0, -9, 15);
                // This wire stock is part of the body. Stock stays null, so Mounts yields no
                // socket for one.
                m.Bent(1.3f, Rust, new(0, 7, -8), new(0, 7, -22), new(0, -3, -22), new(0, 3, -8));
            }
        ),
        muzzle: 40
    )
    {
        Sight = (4, 10),
        Magazine = (15, -9),
    };

    public static readonly GunModel CompactSmg = new(
        new(
            ItemPose.Long,
            m =>
            {
                m.PistolGrip(Iron);
                m.Block(7.5f, 10, 34, Blued).At(0, Bore, 8);
                m.Block(8.5f, 8, 12, Orange).At(0, 4.5f, 24);
                // The six teeth run from z = -4 to 12, and the sight mount at z = 4 is over their
                // middle.
                m.Rail(-4, 6, y: 11.5f);
                m.Barrel(28, 38, 2.2f, Steel);
                m.CurvedMagazine(13, Iron);
                // Each strut runs 1 into the receiver, which ends at z = -9, and 0.5 into the butt
                // plate, which begins at -19.5.
                m.Pipe(-20, -8, 1.2f, Steel, Bore, x: 2.5f).Mirror();
                m.Block(7, 12, 3, Iron).At(0, 3, -21);
            }
        ),
        muzzle: 38
    )
    {
        Sight = (4, 12),
        Grip = (25, 0.5f),
        Stock = (-21, 3),
        Magazine = (15, -8),
    };

    public static readonly GunModel Carbine = new(
        new(
            ItemPose.Long,
            m =>
            {
                m.WoodenStock(WoodLight, reach: 36);
                m.Block(5.5f, 5, 22, Blued).At(0, 8, 7);
                // The barrel spans y 4 to 8 while the wood's top is at 6.5, so it lies in the
                // stock and not on it.
                m.Barrel(18, 52, 2, Blued);
                m.Block(7.5f, 8, 2.5f, Steel).At(0, 4.5f, 32);
                m.Block(4.5f, 11, 7, Iron).Turn(pitch: -8).At(0, -4, 15);
                m.Block(1.5f, 4, 2, Steel).At(0, 9, 49);
            }
        ),
        muzzle: 52
    )
    {
        Sight = (6, 10.5f),
        Grip = (27, 0.5f),
        Stock = (-23, -1),
        Magazine = (15, -5),
    };

    public static readonly GunModel AssaultRifle = new(
        new(
            ItemPose.Long,
            m =>
            {
                m.PistolGrip(Iron);
                m.Block(7, 10, 28, Blued).At(0, Bore, 6);
                // Fills the space from the receiver's front at z = 20 to the barrel's start at 40.
                // Its underside, 6 - 4.5 = 1.5, is the height of the grip mount.
                m.Block(8, 9, 20, Sand).At(0, Bore, 30);
                m.Block(8.3f, 2, 2.5f, Iron).At(0, 7, 24).Repeat(4, z: 4);
                m.Rail(-4, 7, y: 11.5f);
                m.Barrel(40, 56, 2, Iron);
                m.Wedge(1.6f, 7, 4, Iron).At(0, 10, 44);
                m.CurvedMagazine(13, Sand);
                m.Profile(6, Sand, (-8, 10), (-8, 3), (-24, -4), (-24, 10));
                m.Block(6.5f, 15, 2, Gunmetal).At(0, 3, -24.5f);
            }
        ),
        muzzle: 56
    )
    {
        Sight = (5, 12),
        Grip = (31, 1.5f),
        Stock = (-24, 3),
        Magazine = (15, -8),
    };

    public static readonly GunModel MachineGun = new(
        new(
            ItemPose.Long,
            m =>
            {
                m.PistolGrip(WoodDark);
                // Spans y 1 to 13, and its top carries both the handle and the sight mount.
                m.Block(9, 12, 36, Blued).At(0, Bore + 1, 9);
                m.Pipe(26, 50, 4.4f, Iron, Bore);
                m.Pipe(29, 31, 4.9f, Steel, Bore).Repeat(4, z: 5.5f);
                m.Barrel(50, 62, 2.6f, Steel);
                // The ammunition box is fixed to the model: no Magazine is set, so Mounts yields
                // no socket for it.
                m.Block(14, 14, 13, Olive).At(0, -5, 17);
                m.Block(14.4f, 2.5f, 8, Yellow).At(0, -6, 17);
                // Rounds at y = 3, 5.1, 7.2 and 9.3. The step of 2.1 leaves 0.1 between pipes that
                // are 2 thick.
                m.Pipe(13, 21, 1, Brass, y: 3, x: 5.5f).Repeat(4, y: 2.1f);
                // A handle is built along x, so a quarter turn sets it along the barrel.
                m.Handle(12, Iron).Turn(yaw: 90).At(0, 13, 20);
                m.Rod(new(2, 3, 47), new(6, -11, 52), 1.1f, Blued).Mirror();
                m.Profile(7, WoodDark, (-9, 11), (-9, 2), (-25, -5), (-25, 10));
            }
        ),
        muzzle: 62
    )
    {
        Sight = (2, 13),
        Grip = (35, 1.5f),
        Stock = (-25, 2),
    };

    public static readonly GunModel DoubleBarrel = new(
        new(
            ItemPose.Long,
            m =>
            {
                m.WoodenStock(WoodDark, reach: 10);
                m.Block(9, 9, 11, Brass).At(0, 5, 7);
                // Barrels of radius 2.6, set 2.6 to either side, touch at x = 0, where the one
                // muzzle mount lies between them.
                m.Barrel(12, 46, 2.6f, Steel, x: 2.6f);
                m.Barrel(12, 46, 2.6f, Steel, x: -2.6f);
                m.Block(9, 5, 18, Wood).At(0, 2.5f, 22);
                m.Block(1.6f, 5, 2, Blued).Turn(pitch: -35).At(2.5f, 10.5f, 1).Mirror();
            }
        ),
        muzzle: 46
    )
    {
        Stock = (-23, -1),
    };

    public static readonly GunModel PumpShotgun = new(
        new(
            ItemPose.Long,
            m =>
            {
                m.WoodenStock(Iron, reach: 6);
                m.Block(7.5f, 10, 20, Blued).At(0, 5, 8);
                m.Barrel(18, 54, 2.7f, Steel);
                m.Pipe(18, 49, 2, Iron, y: 1);
                m.Pipe(26, 41, 3.6f, Wood, y: 1);
                // Ribs start at z = 28, 31.4, 34.8 and 38.2, within the fore-end's 26 to 41, and
                // stand 0.4 out from it.
                m.Pipe(28, 29, 4, WoodDark, y: 1).Repeat(4, z: 3.4f);
                // The shells stand upright, half sunk into the receiver's side at x = 3.75. They
                // are not mirrored, so one side stays bare.
                m.Cylinder(1.3f, 7, Red, sides: 6).At(4.3f, 5, 3).Repeat(4, z: 3);
            }
        ),
        muzzle: 54
    )
    {
        Sight = (8, 10),
        Grip = (34, -2.5f),
        Stock = (-23, -1),
    };

    public static readonly GunModel HuntingRifle = new(
        new(
            ItemPose.Long,
            m =>
            {
                m.WoodenStock(Wood, reach: 40);
                m.Pipe(0, 18, 3, Steel, y: 7);
                m.Barrel(18, 64, 1.9f, Blued);
                // The bolt handle is left unmirrored, as it belongs on one side.
                m.Bent(1.3f, Steel, new(2, 8, 3), new(7, 5, 2));
                m.Block(7, 8, 2, Brass).At(0, 4.5f, 36);
                m.Block(7, 10, 7, Leather).At(0, 0, -15);
                m.Block(1.5f, 4, 2, Brass).At(0, 9, 61);
            }
        ),
        muzzle: 64
    )
    {
        Sight = (9, 10),
        Stock = (-23, -1),
    };

    public static readonly GunModel MarksmanRifle = new(
        new(
            ItemPose.Long,
            m =>
            {
                m.PistolGrip(Iron);
                m.Block(7, 9, 52, Pine).At(0, 5.5f, 18);
                m.Block(7.3f, 2.5f, 4, Iron).At(0, 6.5f, 27).Repeat(3, z: 6);
                m.Rail(-4, 9, y: 10.5f);
                m.Barrel(44, 70, 2, Steel);
                // Ends at z = 69.5, just short of the barrel's 70, so that the dark bore is not
                // covered.
                m.Block(6, 5, 7, Iron).At(0, Bore, 66);
                m.Block(4.5f, 10, 8, Blued).At(0, -3, 15);
                m.Rod(new(1, 2, 41), new(5, -10, 47), 1, Blued).Mirror();
                m.Profile(6, Pine, (-8, 9), (-8, 3), (-18, 2), (-20, -5), (-26, -5), (-26, 9));
                m.Block(6.5f, 3, 11, Cream).At(0, 10, -18);
            }
        ),
        muzzle: 70
    )
    {
        Sight = (8, 11),
        Grip = (31, 1),
        Stock = (-26, 2),
        Magazine = (15, -4),
    };

    /// <summary>
    /// One arm is described and Mirror adds the other; the stem lies at x = 0 and so falls on
    /// itself.
    /// </summary>
    public static readonly ItemModel SlingshotFork = new(
        ItemPose.Flat,
        m =>
        {
            m.Bent(2.2f, Wood, new(0, -12, 8), new(0, 1, 8), new(7, 7, 8), new(8, 15, 8)).Mirror();
            m.Cylinder(2.9f, 8, Cream).At(0, -6, 8);
        }
    );

    /// <summary>
    /// The band's front ends are at z = 0, so scaling along z changes how far it is drawn back
    /// without pulling them off the fork.
    /// </summary>
    public static readonly ItemModel SlingshotBand = new(
        ItemPose.Flat,
        m =>
        {
            m.Rod(new(8, 0, 0), new(2, -2, -20), 0.9f, Red).Mirror();
            m.Block(6, 4, 2, Leather).At(0, -2, -20);
        }
    );

    /// <summary>
    /// Placed in the unscaled band's space: with a radius of 2.4 its back reaches z = -19.4, just
    /// into the pouch, whose front is at -19.
    /// </summary>
    public static readonly ItemModel SlingshotPebble = new(ItemPose.Flat, m => m.Sphere(2.4f, Brass, 6).At(0, -2, -17));
    /// <summary>
    /// In metres, unlike the shapes. Divided by Centimetre it is (0, 13, 8), which puts the band's
    /// ends at x = 8 and -8, close to the tips of the fork.
    /// </summary>
    public static readonly Vector3 SlingshotBandAnchor = new(0, 0.13f, 0.08f);

    public static readonly GunModel Slingshot = new(
        new(
            ItemPose.Standing with
            {
                Yaw = -140,
                Lying = ItemPose.Flat.Lying,
            },
            m =>
            {
                SlingshotFork.AddTo(m);
                // Scaled first and then moved: the pouch goes from z = -20 to -12, and the
                // anchor's 8 brings it to -4.
                SlingshotBand.AddTo(m).Scale(1, 1, 0.6f).At(SlingshotBandAnchor / ItemModel.Centimetre);
            }
        ),
        muzzle: 12
    );

    /// <summary>
    /// The dark disc that stands for the bore ends 0.1 beyond the pipe, since one that ended level
    /// with it would share its end face and not show clearly.
    /// </summary>
    private static void Barrel(this MeshBuilder m, float from, float to, float radius, Color color, float x = 0)
    {
        m.Pipe(from, to, radius, color, Bore, x);
        m.Pipe(to, to + 0.1f, radius * 0.6f, Ink, Bore, x);
    }

    /// <summary>
    /// Includes the guard, so callers must not add another. The block's top reaches about y = 3.5,
    /// up into the body above it.
    /// </summary>
    private static void PistolGrip(this MeshBuilder m, Color color)
    {
        m.Block(5.2f, 14, 7, color).Turn(pitch: 14).At(0, -3.5f, -1.3f);
        m.Guard();
    }

    /// <summary>
    /// Left open at the back, where its ends run into the grip.
    /// </summary>
    private static void Guard(this MeshBuilder m) =>
        m.Bent(0.7f, Blued, new(0, -3.5f, 0), new(0, -3.5f, 7), new(0, 1, 9));

    /// <summary>
    /// The outline is given as (z, y) and goes round once. Just the two front points follow reach,
    /// which must stay above 3, the z of the next point, or the outline would fold over itself;
    /// callers pass 6 to 40. The rear is fixed, so the guns with this stock share the mount (-23,
    /// -1).
    /// </summary>
    private static void WoodenStock(this MeshBuilder m, Color color, float reach)
    {
        m.Profile(
            6.4f,
            color,
            (reach, 6.5f),
            (reach, 2),
            (3, 0),
            (-3, -3),
            (-7, -2),
            (-23, -8),
            (-23, 5),
            (-9, 5),
            (-5, 3.5f),
            (0, 6.5f)
        );
        // Overhangs the wood by 0.25 above and below and by 0.2 on either side, so that it reads
        // as a separate plate.
        m.Block(6.8f, 13.5f, 2, Gunmetal).At(0, -1.5f, -23.5f);
        m.Guard();
    }

    /// <summary>
    /// Drawn about z = 0 and then moved to its place. The top at y = 2 goes 1 into the receivers
    /// that use it, whose undersides are at y = 1.
    /// </summary>
    private static void CurvedMagazine(this MeshBuilder m, float z, Color color) =>
        m.Profile(4.5f, color, (-3, 2), (-2.5f, -7), (1, -15), (7, -12), (4, -5), (3.5f, 2)).Move(0, 0, z);

    /// <summary>
    /// The last tooth is at from + (teeth - 1) * 3.2, so nine teeth from -4 end at 21.6.
    /// </summary>
    private static void Rail(this MeshBuilder m, float from, int teeth, float y) =>
        m.Block(4, 1.4f, 1.8f, Iron).At(0, y, from).Repeat(teeth, z: 3.2f);
}
