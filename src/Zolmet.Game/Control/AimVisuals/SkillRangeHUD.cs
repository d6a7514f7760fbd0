namespace Zolmet.Game.Control.AimVisuals;

/// <summary>The disc that marks a skill's area of effect and fills as the skill gets ready.</summary>
public sealed class SkillRangeHUD : Component
{
    public required Entity rangeTarget;
    public required Renderer rangeRenderer;

    public void SetRange(float range) => rangeTarget.LocalScale = new Vector3(range);

    public void SetProgress(float progress) => rangeRenderer.OwnMaterial.Values.Set("_Progress", progress);
}
