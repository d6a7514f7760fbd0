/*
 * Places both probes each frame, facing back to the camera, and publishes their positions and view
 * directions as global shader values. The probes notify the occluder triggers they touch, and
 * fading objects ask GetMaskedMaterial for the material to show. Character and camera come from
 * LevelManager and are fetched again when missing.
 */
namespace Zolmet.Game.Levels.Visibility;

/// <summary>Keeps two probes on the lines from the camera to the character and to the aim, and tells the masking shader.</summary>
public sealed class OcclusionFadeManager : Component
{
    public const string LayerName = "VisualOcclusion";

    private const float FadeAboveFeet = 0.25f;

    public required OcclusionFadeChecker aimOcclusionFadeChecker;
    public required OcclusionFadeChecker characterOcclusionFadeChecker;
    public Shader maskedShader = Shader.Masked;
    public float viewRange;
    public float viewFadeRange;
    public float heightFadeRange;

    private readonly Dictionary<Material, Material> materialDic = [];
    private CharacterMainControl? character;
    private Camera? cam;

    /// <summary>
    /// Searches again when the remembered manager no longer exists, and may still be null.
    /// </summary>
    public static OcclusionFadeManager? Instance => field = field.OrNone() ?? FindFirst<OcclusionFadeManager>();

    /// <summary>
    /// A world height: 3.25 for an active character at Y 3, and plain 0.25 when there is none.
    /// </summary>
    public float startFadeHeight =>
        character.IsAlive() && character.Entity.IsActive ? character.Entity.Position.Y + FadeAboveFeet : FadeAboveFeet;

    /// <summary>The see-through twin of a material, made once and shared.</summary>
    public Material GetMaskedMaterial(Material material) =>
        materialDic.TryGetValue(material, out var masked)
            ? masked
            : materialDic[material] = material.Copy(maskedShader);

    protected override void WhenCreated()
    {
        aimOcclusionFadeChecker.Entity.Layer = characterOcclusionFadeChecker.Entity.Layer = Layers.Of(LayerName);

        // Every occluder carries a volume, and only the two probes need to notice them.
        PhysicsWorld.SecludedLayers |= LayerMask.Of(Layers.Of(LayerName));
        // The ranges are sent once, so a later change to these fields does not reach the shader
        // from here; StartFadeHeight is sent again as the character moves.
        ShaderValues.Global.Set("ViewRange", viewRange);
        ShaderValues.Global.Set("ViewFadeRange", viewFadeRange);
        ShaderValues.Global.Set("StartFadeHeight", startFadeHeight);
        ShaderValues.Global.Set("HeightFadeRange", heightFadeRange);
    }

    protected override void Update()
    {
        // This frame only fetches the references; the probes move from the next Update that finds
        // both.
        if (!character.IsAlive() || cam is null)
        {
            character = LevelManager.Instance?.MainCharacter;
            cam = LevelManager.Instance?.GameCamera.renderCamera;
            return;
        }

        var eye = cam.Entity.Position;
        PlaceProbe(aimOcclusionFadeChecker, character.GetCurrentAimPoint(), eye, "OC_AimPos", "OC_AimViewDir");
        PlaceProbe(
            characterOcclusionFadeChecker,
            character.Entity.Position,
            eye,
            "OC_CharacterPos",
            "OC_CharacterViewDir"
        );
        ShaderValues.Global.Set("StartFadeHeight", startFadeHeight);
    }

    private static void PlaceProbe(
        OcclusionFadeChecker probe,
        Vector3 position,
        Vector3 eye,
        string positionName,
        string directionName
    )
    {
        // Runs from the eye to the target, and the probe faces the opposite way: with the eye
        // straight above, this is (0, -1, 0) and the probe looks along (0, 1, 0).
        var viewDirection = (position - eye).Normalized;
        probe.Entity.SetPose(position, Quaternion.LookAlong(-viewDirection));
        ShaderValues.Global.Set(positionName, position);
        ShaderValues.Global.Set(directionName, viewDirection);
    }
}
