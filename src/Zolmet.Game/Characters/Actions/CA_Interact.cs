/*
 * Tracks the usable interactable nearest to the main character and runs an interaction with the
 * selected choice. SearchInteractableAround picks the master, SwitchInteractable moves the index
 * within its group, and OnStart resolves the two into a target, which it keeps in
 * interactingTarget. Updates, progress and the stop work on that kept target, so a later search or
 * switch does not redirect a running interaction.
 */
namespace Zolmet.Game.Characters.Actions;

/// <summary>Finds the interactable in front of the player's character and works with it.</summary>
public sealed class CA_Interact : CharacterActionBase, IProgress
{
    private const float SearchRadius = 0.3f;
    private const float SearchHeight = 0.5f;
    private const float SearchReach = 0.2f;

    private static readonly LayerMask interactLayers = LayerMask.Of("Interactable");

    /// <summary>
    /// The result buffer that each search reuses; no more than five colliders are compared at a
    /// time.
    /// </summary>
    private readonly Collider[] colliders = new Collider[5];
    private InteractableBase? masterInteractableAround;
    private int interactIndexInGroup;
    private InteractableBase? interactingTarget;
    private Progress progress;

    /// <summary>The nearest interactable in reach, which may stand for a group of choices.</summary>
    public InteractableBase? MasterInteractableAround => masterInteractableAround.OrNone();
    public int InteractIndexInGroup => interactIndexInGroup;

    /// <summary>The selected choice: what an interaction would start on.</summary>
    public InteractableBase? InteractTarget =>
        MasterInteractableAround?.GetInteractableInGroup(interactIndexInGroup).OrNone();

    /// <summary>What the last interaction started on.</summary>
    public InteractableBase? InteractingTarget => interactingTarget.OrNone();

    public override ActionPriorities ActionPriority() => ActionPriorities.Interact;

    public override bool CanMove() => false;

    public override bool CanRun() => false;

    public override bool CanUseHand() => false;

    public override bool CanControlAim() => false;

    public override bool IsReady() => !Running && InteractTarget is not null;

    public void SearchInteractableAround()
    {
        if (!characterController.IsMainCharacter)
            return;

        var centre =
            Entity.Position + Vector3.Up * SearchHeight + characterController.CurrentAimDirection * SearchReach;
        var count = PhysicsWorld.OverlapSphere(centre, SearchRadius, colliders, interactLayers);
        // Reflects the raw overlaps, before CheckInteractable has ruled any of them out.
        TouchInput.CanInteract_1 = count > 0;

        var previous = MasterInteractableAround;
        masterInteractableAround = Nearest(colliders.AsSpan(0, count), previous);
        // The selection lasts while the same master stays nearest, and a new master starts at its
        // first choice. With nothing in range the index is left alone, but the next find resets
        // it, because previous is then null.
        if (count > 0 && (previous is null || previous != masterInteractableAround))
            interactIndexInGroup = 0;
    }

    /// <summary>Steps through the choices of a group, wrapping at both ends.</summary>
    public void SwitchInteractable(int dir)
    {
        if (MasterInteractableAround is not { interactableGroup: true } master)
        {
            interactIndexInGroup = 0;
            return;
        }

        var choices = master.GetInteractableList().Count;
        // With 3 choices, a step of 1 from index 2 gives 3 and wraps to 0; a step of -1 from 0
        // wraps to 2.
        interactIndexInGroup += dir;
        if (interactIndexInGroup >= choices)
            interactIndexInGroup = 0;
        else if (interactIndexInGroup < 0)
            interactIndexInGroup = choices - 1;
    }

    /// <summary>
    /// Overrides the search result, but only until the next search by the main character, which
    /// replaces the master with its own find.
    /// </summary>
    public void SetInteractableTarget(InteractableBase target)
    {
        masterInteractableAround = target;
        interactIndexInGroup = 0;
    }

    public Progress GetProgress()
    {
        if (InteractingTarget is { } target)
            progress = target.GetProgress();
        else
            progress.inProgress = false;
        return progress;
    }

    protected override bool OnStart()
    {
        if (InteractTarget is not { } target || !target.StartInteract(characterController))
            return false;
        // Stored only after the target has accepted, so a refused start leaves the previous target
        // in place.
        interactingTarget = target;
        return true;
    }

    protected override void OnUpdateAction(float deltaTime)
    {
        if (InteractingTarget is { Interacting: true } target)
            target.UpdateInteract(characterController, deltaTime);
        else
            StopAction();
    }

    protected override void OnStop()
    {
        // When the target has finished by itself there is nothing left to stop; this is for an
        // action that ends while its target is still interacting.
        if (InteractingTarget is { Interacting: true } target)
            target.InternalStopInteract();
    }

    private InteractableBase? Nearest(ReadOnlySpan<Collider> found, InteractableBase? current)
    {
        InteractableBase? minDistanceInteractable = null;
        var minDistance = 999f;
        foreach (var collider in found)
        {
            // Measured from the character and not from the search centre, which lies ahead of it
            // along the aim.
            var distance = Vector3.Distance(Entity.Position, collider.Entity.Position);
            if (distance >= minDistance)
                continue;
            // Reuses the known master when the collider sits on its object, which saves a
            // component lookup.
            var candidate = collider.Entity == current?.Entity ? current : collider.Entity.Get<InteractableBase>();
            // The distance to beat drops only for a usable candidate, so a nearer one that fails
            // the check does not hide a usable one behind it.
            if (candidate?.CheckInteractable() == true)
                (minDistanceInteractable, minDistance) = (candidate, distance);
        }
        return minDistanceInteractable;
    }
}
