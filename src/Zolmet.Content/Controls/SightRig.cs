namespace Zolmet.Content.Controls;

/// <summary>What the player gets to see: roofs and treetops fade out of the way, and in a raid the rest is dimmed.</summary>
internal static class SightRig
{
    private const float ProbeLength = 20;

    /// <summary>What a standing figure takes on the screen, about the player's character or anyone at the aim.</summary>
    private const float FigureWidth = 0.5f;

    private const float FigureHeight = 1;

    /// <summary>How far the game camera looks down from level, in degrees.</summary>
    private const float ViewPitch = 55;

    public static void AddTo(Entity parent)
    {
        var fade = parent.Child("OcclusionFade");
        fade.Add(
            new OcclusionFadeManager
            {
                characterOcclusionFadeChecker = Probe(fade, "CharacterProbe"),
                aimOcclusionFadeChecker = Probe(fade, "AimProbe"),
                viewRange = 3,
                viewFadeRange = 1.5f,
                heightFadeRange = 0.75f,
            }
        );

        var fog = parent.Child("FogOfWar");
        fog.Add(new FogOfWarManager());
        fog.Add(new FogOfWar { Occluders = GameLayers.BlocksSight });
        var eyes = fog.Child("Eyes");
        eyes.Add(
            new FogRevealer
            {
                Range = 40,
                Angle = 200,
                NearRange = 5,
            }
        );
        eyes.Add(new PlayerGaze());
    }

    /// <summary>
    /// The figure of someone standing where the probe is, drawn out along its forward axis, which the manager points at
    /// the camera: what it touches covers some of that figure on the screen. A wider beam would fade a table or a stall
    /// that only stands beside the character.
    /// </summary>
    private static OcclusionFadeChecker Probe(Entity parent, string name)
    {
        var probe = parent.Child(name);
        probe.Layer = GameLayers.VisualOcclusion;
        // Seen down the camera's line a figure's height shrinks with the slant. The beam starts about as far towards
        // the camera as the front of the figure's middle, as a low piece just behind the feet would otherwise count.
        var height = FigureHeight * MathF.Cos(ViewPitch * MathF.PI / 180);
        var front = FigureHeight / 2 * MathF.Sin(ViewPitch * MathF.PI / 180);
        probe.Add(
            new BoxCollider
            {
                Size = new(FigureWidth, height, ProbeLength),
                Center = new(0, height / 2, front + ProbeLength / 2),
                IsTrigger = true,
            }
        );
        return probe.Add(new OcclusionFadeChecker());
    }
}
