/*
 * Builds the ground marks as one branch of entities under the player rig, which PlayerRig adds
 * once the cameras and input exist. AddTo makes three children, and the two helpers fill the skill
 * one with its area disc and throw line. Each behaviour component gets the shape it drives by
 * reference, so the shape is added first and then handed over.
 */
namespace Zolmet.Content.Controls;

/// <summary>What is drawn on the ground round the player: the move ring, the gun's reach and a throw's arc.</summary>
internal static class GroundMarks
{
    public static void AddTo(Entity rig)
    {
        var parent = rig.Child("GroundMarks");
        // This sits on the shared parent, so one switch hides all three marks during photo mode.
        parent.Add(new HiddenInPhotos());

        var move = parent.Child("MoveRing");
        move.Add(
            new MoveRing
            {
                ring = move.Add(
                    new GroundShape
                    {
                        Material = GameMaterials.MoveRing,
                        Radius = 0.9f,
                        Color = Color.White.WithAlpha(0.45f),
                    }
                ),
            }
        );

        // The shape lives on a child of its own and starts disabled, so the ring stays unseen
        // until something enables it.
        var range = parent.Child("ShootRangeRing");
        var reach = range
            .Child("Ring")
            .Add(
                new GroundShape
                {
                    Radius = 1,
                    Thickness = 0.06f,
                    Arc = 24,
                    Color = Color.White.WithAlpha(0.3f),
                    IsEnabled = false,
                }
            );
        range.Add(new ShootRangeRing { ringRenderer = reach });

        var skill = parent.Child("SkillAim");
        skill.Add(new SkillHud3D { skillRangeHUD = AreaOfEffect(skill), projectileLine = Trajectory(skill) });
    }

    private static SkillRangeHUD AreaOfEffect(Entity parent)
    {
        // The disc has its own entity below the root, so the HUD can work on it apart from the
        // entity that carries the HUD.
        var root = parent.Child("Range");
        var disc = root.Child("Disc")
            .Add(new GroundShape { Material = GameMaterials.SkillRange, Color = Theme.Accent });
        return root.Add(new SkillRangeHUD { rangeTarget = disc.Entity, rangeRenderer = disc });
    }

    private static SkillProjectileLineHUD Trajectory(Entity parent)
    {
        var root = parent.Child("Trajectory");
        return root.Add(
            new SkillProjectileLineHUD
            {
                line = root.Add(new ShapesSkillLine { dotRadius = 0.06f, lineThickness = 0.04f }),
                lineColor = Theme.Text.WithAlpha(0.9f),
                obsticleColor = Theme.Bad.WithAlpha(0.6f),
            }
        );
    }
}
