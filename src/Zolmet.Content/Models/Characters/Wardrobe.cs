/*
 * Adds garments to MeshBuilder as extension methods, so that an outfit's callback can call them
 * like the builder's own shapes. Each one draws straight into the builder it is called on and
 * keeps nothing. The sizes are fitted by hand to the Qell's head and torso, so a change to those
 * profiles means checking the garments too.
 */
namespace Zolmet.Content.Models.Characters;

/// <summary>The garments that outfits are made of: clothes about the chest's centre, hats about the head's.</summary>
internal static class Wardrobe
{
    extension(MeshBuilder m)
    {
        public void Scarf(Color color)
        {
            m.Torus(0.18f, 0.13f, color, sides: 10).At(0, 0.14f, 0);
            m.Box(0.13f, 0.04f, 0.34f, color).Turn(pitch: -25, yaw: 25).At(-0.13f, 0.11f, -0.32f);
        }

        public void Coat(Color color) =>
            m.Lathe(color, 10, (0.225f, -0.18f), (0.218f, -0.04f), (0.19f, 0.1f), (0.13f, 0.2f));

        public void Belt(Color color)
        {
            // The belt is only just wider than the coat, 0.228 against about 0.22 at this height,
            // so that it shows over it.
            m.Cylinder(0.228f, 0.05f, color).At(0, -0.09f, 0);
            m.Box(0.07f, 0.06f, 0.03f, Palette.Brass).At(0, -0.09f, 0.22f);
        }

        public void Bandolier(Color color) => m.Torus(0.21f, 0.05f, color, sides: 10).Turn(roll: 35).At(0, 0.02f, 0);

        public void Apron(Color color)
        {
            // The taper comes before the turn, so the bib narrows along its own height and then
            // leans as a whole.
            m.Box(0.27f, 0.32f, 0.05f, color).Taper(0.7f, 1).Turn(pitch: -8).At(0, -0.03f, 0.195f);
            m.Cylinder(0.205f, 0.03f, color).At(0, -0.05f, 0);
        }

        public void Pauldrons(Color color, float radius = 0.1f) =>
            m.Dome(radius, color, sides: 7).Turn(roll: -35).At(0.2f, 0.09f, 0).Mirror();

        public void Headscarf(Color color)
        {
            // The hem is 0.232 wide where the crown is about 0.207, and the top is 0.25 against
            // 0.235, so the fur does not poke through.
            m.Lathe(color, 12, (0.232f, 0.115f), (0.185f, 0.18f), (0.1f, 0.235f), (0, 0.25f));
            m.Cone(0.05f, 0.17f, color, sides: 4).Turn(pitch: -110, yaw: 25).At(-0.04f, 0.11f, -0.28f).Mirror();
        }

        public void BrimmedHat(Color color, Color band, float brim)
        {
            // Brim, crown and band share one tilt and shift back as they rise, which keeps them on
            // a common axis. A brim wider than 0.2 slopes down and outwards.
            m.Cone(brim, 0.05f, color, sides: 12, topRadius: 0.2f).Turn(pitch: -8).At(0, 0.16f, -0.01f);
            m.Cone(0.19f, 0.13f, color, sides: 10, topRadius: 0.14f).Turn(pitch: -8).At(0, 0.24f, -0.02f);
            m.Cylinder(0.195f, 0.04f, band).Turn(pitch: -8).At(0, 0.2f, -0.015f);
        }

        public void PeakedCap(Color color, Color peak)
        {
            m.Cone(0.195f, 0.12f, color, sides: 10, topRadius: 0.23f).At(0, 0.21f, 0);
            m.Cylinder(0.15f, 0.02f, peak).Scale(1, 1, 0.8f).At(0, 0.16f, 0.17f);
            m.Box(0.06f, 0.06f, 0.02f, Palette.Gold).At(0, 0.22f, 0.215f);
        }

        public void Helmet(Color color) =>
            m.Lathe(color, 12, (0.275f, 0.085f), (0.25f, 0.12f), (0.2f, 0.21f), (0.11f, 0.27f), (0, 0.285f));

        public void Goggles(Color lens, float height, float glow = 0)
        {
            // The band follows a sphere of radius 0.255, a little larger than the head: at height
            // 0.15 the root of 0.065 - 0.0225 is 0.206. Beyond 0.255 above or below the centre the
            // root is not a number.
            var reach = MathF.Sqrt(0.065f - height * height);
            m.Cylinder(reach, 0.04f, Palette.Rubber, sides: 12).At(0, height, 0);
            m.Cylinder(0.062f, 0.07f, Palette.Gunmetal, sides: 8).AlongZ().At(0.085f, height, reach - 0.02f).Mirror();
            // The lens ends 0.007 in front of its housing, so the glass is not hidden inside it.
            m.Cylinder(0.046f, 0.08f, lens, sides: 8).AlongZ().At(0.085f, height, reach - 0.018f).Glow(glow).Mirror();
        }
    }
}
