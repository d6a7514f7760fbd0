/*
 * Stretches one line along each bone, moving both ends in the late update so that they follow
 * where the joints ended up in that frame.
 */
namespace Zolmet.Game.DevTools.Trials;

/// <summary>Draws two arms of two bones each through six joints.</summary>
public sealed class TestArmRenderer : Component
{
    /// <summary>
    /// Each bone ends at the next joint, giving 0-1, 1-2, 3-4 and 4-5; 2 is left out so that no
    /// line joins the arms.
    /// </summary>
    private static readonly int[] FirstJoints = [0, 1, 3, 4];

    public required LineRenderer[] lineRenderers;
    public required Entity[] joints;

    protected override void WhenCreated()
    {
        foreach (var line in lineRenderers)
        {
            line.IsWorldSpace = true;
            line.Points = new Vector3[2];
        }
    }

    protected override void LateUpdate()
    {
        for (var bone = 0; bone < FirstJoints.Length; bone++)
        {
            var points = lineRenderers[bone].Points;
            points[0] = joints[FirstJoints[bone]].Position;
            points[1] = joints[FirstJoints[bone] + 1].Position;
        }
    }
}
