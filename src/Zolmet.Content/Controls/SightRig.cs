namespace Zolmet.Content.Controls;

/// <summary>What the player gets to see: roofs and treetops fade out of the way, and in a raid the rest is dimmed.</summary>
internal static class SightRig
{
    private const float ProbeLength = 20;

    public static void AddTo(Entity parent)
    {
        var fade = parent.Child("OcclusionFade");
        fade.Add(
            new OcclusionFadeManager
            {
                characterOcclusionFadeChecker = Probe(fade, "CharacterProbe", radius: 2.5f),
                aimOcclusionFadeChecker = Probe(fade, "AimProbe", radius: 1.5f),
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

    /// <summary>A beam along the probe's forward axis, which the manager points at the camera.</summary>
    private static OcclusionFadeChecker Probe(Entity parent, string name, float radius)
    {
        var probe = parent.Child(name);
        probe.Layer = GameLayers.VisualOcclusion;
        probe.Add(
            new BoxCollider
            {
                Size = new(radius * 2, radius * 2, ProbeLength),
                Center = new(0, 0, ProbeLength / 2 + 1),
                IsTrigger = true,
            }
        );
        return probe.Add(new OcclusionFadeChecker());
    }
}
