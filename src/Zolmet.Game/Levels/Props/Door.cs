/*
 * One number, closedLerpValue, holds the swing: 0 is open and 1 is closed. SetClosed changes the
 * target and enables the component, and Update moves the number towards it, poses the parts and
 * disables the component again. The state is stored in InLevelData under a key made from the
 * door's position, and WhenStarted reads it back before the first pose.
 */
namespace Zolmet.Game.Levels.Props;

/// <summary>Swings its parts between two poses, and stays as it was left for the rest of the level.</summary>
public sealed class Door : Component
{
    public bool closed = true;

    /// <summary>The seconds that a full swing takes.</summary>
    public float lerpTime = 0.5f;
    public List<Entity?> doorParts = [];
    public List<DoorTransformInfo> closeTransforms = [];
    public List<DoorTransformInfo> openTransforms = [];
    public DoorTrigger? doorTrigger;

    /// <summary>Belongs on the moving leaf: it is on while the door is open, and while it is locked.</summary>
    public NavigationCut? navmeshCut;
    public InteractableBase? interact;

    private float closedLerpValue;
    /// <summary>
    /// Taken once at the start, so it stays the same if the entity moves later.
    /// </summary>
    private int doorClosedDataKeyCached;

    public bool IsOpen => !closed;

    /// <summary>
    /// A door without a live handle counts as unlocked.
    /// </summary>
    public bool NoRequireItem => !interact.IsAlive() || !interact.requireItem;

    private float targetLerpValue => closed ? 1 : 0;

    public void Switch() => SetClosed(!closed);

    public void Open() => SetClosed(false);

    public void Close() => SetClosed(true);

    public void SetClosed(bool value)
    {
        closed = value;
        // A door already at rest in the wanted pose is not woken. One turned back in mid-swing
        // goes on from where it is.
        if (closedLerpValue != targetLerpValue)
            IsEnabled = true;
        InLevelData.Remember(doorClosedDataKeyCached, closed);
        SyncNavmeshCut();
    }

    /// <summary>The parts' present pose, with which a recipe records the open and the closed one.</summary>
    public List<DoorTransformInfo> GetCurrentTransformInfos() =>
        doorParts.ConvertAll(part =>
            part is null
                ? default
                : new DoorTransformInfo(part, part.LocalPosition, part.LocalRotation, part.IsActiveSelf)
        );

    /// <summary>
    /// Applies the poses at once and leaves the door's own state and swing untouched. A missing
    /// target is skipped.
    /// </summary>
    public static void SetParts(List<DoorTransformInfo> poses)
    {
        foreach (var (target, localPosition, localRotation, activation) in poses)
        {
            target?.LocalPosition = localPosition;
            target?.LocalRotation = localRotation;
            target?.SetActive(activation);
        }
    }

    protected override void WhenStarted()
    {
        doorClosedDataKeyCached = InLevelData.KeyAt("Door_", Entity.Position);
        if (InLevelData.Recall(doorClosedDataKeyCached) is { } remembered)
        {
            Log.Info($"存在门存档信息：{remembered}");
            closed = remembered;
        }
        // Starts at the target, so a remembered door stands in its pose without swinging.
        closedLerpValue = targetLerpValue;
        SyncNavmeshCut();
        SetPartsByLerpValue(setActivation: true);
    }

    protected override void Update()
    {
        // Tested before the move, so the component runs one more frame after arriving. MoveTowards
        // ends exactly on the target, which makes the equality test reliable.
        if (closedLerpValue == targetLerpValue)
            IsEnabled = false;
        // With a lerpTime of 0.5 and frames of 0.02 seconds each step is 0.04, so a full swing
        // takes 25 frames. A time of zero steps by 1 and finishes at once, without dividing by
        // zero.
        closedLerpValue = Scalar.MoveTowards(
            closedLerpValue,
            targetLerpValue,
            lerpTime > 0 ? Time.Delta / lerpTime : 1
        );
        // Parts are switched on or off only on arrival, so they keep their earlier state during
        // the swing.
        SetPartsByLerpValue(setActivation: closedLerpValue == targetLerpValue);
    }

    private void SyncNavmeshCut() => navmeshCut?.IsEnabled = !closed || !NoRequireItem;

    private void SetPartsByLerpValue(bool setActivation)
    {
        // The three lists are matched by index, so with unequal counts no part is moved.
        if (doorParts.Count != closeTransforms.Count || doorParts.Count != openTransforms.Count)
            return;
        for (var i = 0; i < doorParts.Count; i++)
        {
            var (open, shut) = (openTransforms[i], closeTransforms[i]);
            // Skips an empty slot and one where the two poses name different parts.
            if (open.target is not { } part || part != shut.target)
                continue;
            // At 0.25 the part is a quarter of the way from open to shut.
            part.LocalPosition = Vector3.Lerp(open.localPosition, shut.localPosition, closedLerpValue);
            part.LocalRotation = Quaternion.Lerp(open.localRotation, shut.localRotation, closedLerpValue);
            if (setActivation)
                part.SetActive(closedLerpValue >= 1 ? shut.activation : open.activation);
        }
    }

    /// <summary>One part in one pose.</summary>
    public readonly record struct DoorTransformInfo(
        Entity? target,
        Vector3 localPosition,
        Quaternion localRotation,
        bool activation = true
    );
}
