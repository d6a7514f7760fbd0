/*
 * Defines food and drink as static ItemModel values, each a pose plus a callback that assembles
 * the shape. Most are stacked or turned solids with labels and toppings set partly into the
 * surface. Some stand on y 0 and others are centred on the origin, so heights can't be carried
 * from one model to another unchecked. GrilledFish is the exception in taking its body from
 * PastimeModels.
 */
using static Zolmet.Content.Models.Palette;

namespace Zolmet.Content.Models.Items;

/// <summary>Food and drink.</summary>
internal static class FoodModels
{
    public static readonly ItemModel Apple = new(
        ItemPose.Standing,
        m =>
        {
            // The outline climbs to 16 and then dips to 15 near the axis, which makes the hollow
            // where the stem sits. The stem starts at 14, below the skin.
            m.Lathe(Red, 10, (3, 0), (6.5f, 2.5f), (9, 8), (8.4f, 13), (5, 16), (1, 15)).Fade(Orange, Red);
            m.Rod(new(0, 14, 0), new(1, 20, 0), 0.7f, WoodDark);
            m.Sphere(3.6f, LeafLight, 6).Scale(1.2f, 0.25f, 0.6f).Turn(roll: -25).At(-3.6f, 18.5f, 0);
        }
    );

    public static readonly ItemModel Biscuit = new(
        ItemPose.Low,
        m =>
        {
            m.Cylinder(10, 2.6f, Wood, bevel: 0.8f).At(-3, 0, -2);
            m.Cylinder(10, 2.6f, WoodLight, bevel: 0.8f).At(0, 2.8f, 0);
            // Five chips ring the top and a sixth sits near the middle. Their centres at y 4 are
            // just under the surface at 4.1, so about half of each shows.
            m.Blob(1.4f, WoodDark, coarse: true).At(0, 4, 5.8f).Around(5);
            m.Blob(1.4f, WoodDark, coarse: true).At(0.6f, 4, 0);
        }
    );

    public static readonly ItemModel CannedBeans = new(
        ItemPose.Standing,
        m =>
        {
            m.Tin(8, 19, Teal);
            m.Disc(5, 2, Cream).At(0, 0, 7.3f);
            m.Capsule(1.5f, 5.5f, Rust).Turn(roll: 30).At(-1.6f, 0, 8.2f).Repeat(2, x: 3.2f);
            m.Torus(2, 0.5f, Iron).At(0, 9.5f, 3);
        }
    );

    public static readonly ItemModel Chocolate = new(
        ItemPose.Slender with
        {
            Roll = 25,
        },
        m =>
        {
            m.Block(13, 24, 2, WoodDark);
            // Repeat and Mirror turn one square into four, on the part of the bar that the
            // wrapper, ending at y 1, leaves bare. Thickness grows from bar to squares, foil,
            // wrapper and seal, so each layer shows over the last.
            m.Block(5.4f, 4.4f, 3.4f, Leather).At(3.1f, 4.4f, 0).Repeat(2, y: 5).Mirror();
            m.Block(14, 3, 3.9f, Steel).Turn(roll: 6).At(0, 1.4f, 0);
            m.Block(14.2f, 14, 4, Purple).At(0, -6, 0);
            m.Disc(3.5f, 4.4f, Gold).At(0, -6, 0);
        }
    );

    public static readonly ItemModel Mushroom = new(
        ItemPose.Standing,
        m =>
        {
            m.Cone(4.4f, 12, Cream, topRadius: 3).On();
            m.Dome(11, Red).Scale(1, 0.75f, 1).At(0, 11, 0);
            m.Sphere(1.9f, White, 6).At(0, 14, 8.8f).Around(6);
            // The offset (2, 3.6) turns this upper ring by about 29 degrees, which puts its three
            // spots between the lower six, spaced 60 degrees apart.
            m.Sphere(1.7f, White, 6).At(2, 17.6f, 3.6f).Around(3);
        }
    );

    public static readonly ItemModel Stew = new(
        ItemPose.Low,
        m =>
        {
            m.Lathe(Denim, 12, (6, 0), (11, 4), (12.5f, 9));
            m.Torus(12.2f, 1.1f, Cream).At(0, 9, 0);
            // The broth's edge at 11.4 ends inside the rim, whose inner side is at 11.1, so no gap
            // is seen. Its surface is at 9.5, and the toppings are centred close to that to look
            // half sunk.
            m.Cylinder(11.4f, 0.6f, Rust, sides: 12).At(0, 9.2f, 0);
            m.Block(3.2f, 3, 3.2f, Orange).Turn(20, 20).At(0, 9.6f, 6.5f).Around(3);
            m.Blob(2.2f, Straw, coarse: true).At(4, 9.8f, 2).Around(3);
            m.Blob(1.3f, LeafLight, coarse: true).At(-5, 9.8f, 7).Around(4);
            m.Rod(new(-3, 9, -3), new(-12, 18, -7), 1.2f, WoodLight);
        }
    );

    public static readonly ItemModel GrilledFish = new(
        ItemPose.Long,
        m =>
        {
            PastimeModels.AddFish(m, Copper, Leather, depth: 7);
            // The scorch marks are 7.2 wide against the depth of 7 given to AddFish, so they show
            // on both sides. Raise them together.
            m.Block(7.2f, 9, 1.2f, WoodDark).Turn(pitch: 20).At(0, 0, -4).Repeat(3, z: 4);
            m.Pipe(-30, 20, 0.8f, WoodLight);
        }
    );

    public static readonly ItemModel Bottle = new(
        ItemPose.Standing with
        {
            Roll = 14,
        },
        m =>
        {
            m.Lathe(Glass, 10, (5, 0), (6, 1.5f), (6, 17), (2.4f, 23), (2.4f, 25)).Fade(Water, Glass);
            // The label fits the straight part of the glass, from 1.5 to 17, with a radius 0.2
            // larger. The blue band adds another 0.1 to lie over it.
            m.Cylinder(6.2f, 7, White).On(y: 7);
            m.Cylinder(6.3f, 2.5f, Blue).On(y: 9.2f);
            m.Cylinder(3, 3, Blue).On(y: 25);
        }
    );

    public static readonly ItemModel Soda = new(
        ItemPose.Standing with
        {
            Roll = -12,
        },
        m =>
        {
            m.Lathe(Steel, 12, (4.8f, -10.5f), (5.8f, -9), (5.8f, 8), (4.8f, 10.5f));
            // The coloured sleeve spans -9 to 8, exactly the can's straight wall, and leaves the
            // tapered metal ends bare. Both use 12 sides, so their facets match.
            m.Cylinder(6, 17, Orange, sides: 12).At(0, -0.5f, 0);
            m.Disc(3.8f, 2, Yellow).At(0, 0, 5.3f);
            m.Block(2, 0.6f, 4, Iron).At(0, 10.6f, 1);
        }
    );

    public static readonly ItemModel Coffee = new(
        ItemPose.Standing,
        m =>
        {
            m.Cone(5, 18, Cream, sides: 12, topRadius: 7).On();
            // The sleeve follows the cup's widening. Between heights 5.5 and 12.5 the cup grows
            // from about 5.6 to 6.4 in radius, and the sleeve stays 0.3 outside it.
            m.Cone(5.9f, 7, Leather, sides: 12, topRadius: 6.7f).On(y: 5.5f);
            m.Lathe(Gunmetal, 12, (7.6f, 18), (7.6f, 19.5f), (6.2f, 19.5f), (5.8f, 21.5f));
            m.Disc(2.2f, 1, Cream).At(0, 9, 6.2f);
        }
    );

    public static readonly ItemModel RationPack = new(
        ItemPose.Flat,
        m =>
        {
            m.Block(19, 23, 7, Olive);
            // This thin sheet is larger than the bag in width and height, so its border shows
            // around it as the sealed seam.
            m.Block(20, 27, 1.2f, Olive.Shade(0.8f));
            m.Block(13, 10, 1, Sand).At(0, 2, 3.3f);
            // The print reaches z 4.1, in front of the label at 3.8, which itself stands out from
            // the bag at 3.5.
            m.Block(9, 1.4f, 1, WoodDark).At(0, 0, 3.6f).Repeat(2, y: 3.5f);
            m.Block(13, 2, 1, Yellow).At(0, -7, 3.3f);
        }
    );
}
