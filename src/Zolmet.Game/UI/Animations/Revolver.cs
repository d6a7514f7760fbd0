namespace Zolmet.Game.UI.Animations;

/// <summary>Carries its entity round a pivot. Unlike the loopers it stops while the game is paused.</summary>
public sealed class Revolver : Component
{
    public Vector3 pivot;
    public Vector3 axis = Vector3.UnitZ;
    public float rPM;

    protected override void Update() =>
        Entity.LocalPosition =
            pivot + Quaternion.About(axis, Time.Delta * rPM / 60 * 360) * (Entity.LocalPosition - pivot);
}
