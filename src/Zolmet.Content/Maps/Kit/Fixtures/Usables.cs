namespace Zolmet.Content.Maps.Kit.Fixtures;

/// <summary>Makes things usable.</summary>
public static class Usables
{
    // The character looks for things a hand's breadth ahead of its aim, so a thing behind it is found nearer than one
    // in front. This margin lets a player stand about a body's width off a thing, whichever way they aim.
    public const float Reach = 0.7f;

    /// <summary>
    /// A box or a station is walked up to and then used while the player looks about, so it answers from about a body's
    /// length off as the picture shows it, however the character turns there. The camera looks down at a slant: the
    /// figure stands up the screen towards whatever is beyond it and the ground between them looks short, so a player
    /// who sees their own height of ground to a thing stands well over a metre from it, most of all behind it.
    /// </summary>
    public const float WalkUpReach = 1.6f;

    private const float HighestMarker = 1.5f;

    /// <summary>Adds an interactable with its prompt, its marker, and a trigger a little larger than its model.</summary>
    /// <param name="reach">How far beyond the model the trigger reaches.</param>
    public static T AddUse<T>(this Entity entity, T interactable, string nameKey, Bounds model, float reach = Reach)
        where T : InteractableBase
    {
        interactable.InteractName = nameKey;
        interactable.interactMarkerOffset = model.Center with { Y = MathF.Min(model.Max.Y, HighestMarker) + 0.35f };
        var trigger = entity.Add(
            new BoxCollider
            {
                Center = model.Center with { Y = 0.6f },
                Size = model.Grown(reach).Size with { Y = 1.2f },
                IsTrigger = true,
            }
        );
        interactable.interactCollider = trigger;
        if (reach > Reach)
            entity.Add(new ReachStopsAtWalls { trigger = trigger, model = model });
        return entity.Add(interactable);
    }

    /// <summary>Makes it need a key, which is shown and kept.</summary>
    public static T Locked<T>(this T interactable, int keyItemId)
        where T : InteractableBase
    {
        (interactable.requireItem, interactable.requireItemId, interactable.unlockTime) = (true, keyItemId, 1);
        return interactable;
    }
}
