namespace Zolmet.Content.Looks;

/// <summary>The looks that are the same in every place.</summary>
public static class SharedLooks
{
    /// <summary>What lies under every atmosphere, and what the graphics options change.</summary>
    public static readonly Asset<VolumeProfile> Global = Asset.Of(() =>
        new VolumeProfile(
            new Bloom { Intensity = { Value = 0.9f } },
            new AmbientOcclusion { Intensity = { Value = 1 } },
            // At its defaults, which the camera returns to when no other volume moves it.
            new CameraArmControl { enable = { Value = true } }
        )
    );

    /// <summary>Adds the looks that follow the player: grass that gives way, and the close-up of an interaction.</summary>
    public static void AddTo(Entity level)
    {
        var root = level.Child("Looks");
        var closeUp = new VolumeProfile(
            new CameraArmControl { distance = { Value = 36 } },
            new Grading { Vignette = { Value = 0.85f } }
        );
        root.Add(new CharacterPosInShader());
        root.Add(
            new VolumesControl
            {
                interactVolume = root.Add(
                    new Volume
                    {
                        Profile = closeUp,
                        Priority = 20,
                        Weight = 0,
                    }
                ),
            }
        );
    }

    /// <summary>Adds the dip into darkness that a teleporter switches on for the jump.</summary>
    public static Volume AddTeleportVolume(this Entity parent)
    {
        var dip = new Grading
        {
            Exposure = { Value = 0.05f },
            Saturation = { Value = 0.3f },
            Vignette = { Value = 2 },
        };
        var volume = parent.Child("TeleportLook").Add(new Volume { Profile = new(dip), Weight = 0 });
        volume.Entity.SetActive(false);
        return volume;
    }
}
