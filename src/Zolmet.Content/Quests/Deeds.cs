namespace Zolmet.Content.Quests;

/// <summary>The keys of the task events. The task that waits for one is described by the text "Deed_{key}".</summary>
public static class Deeds
{
    public const string DrinkAtWell = nameof(DrinkAtWell);
    public const string HitDummy = nameof(HitDummy);
    public const string Sell = nameof(Sell);
    public const string Craft = nameof(Craft);
    public const string Sleep = nameof(Sleep);
    public const string CastLine = nameof(CastLine);
    public const string ScoreBasket = nameof(ScoreBasket);
    public const string PleaseQuor = nameof(PleaseQuor);
    public const string ShutTowerMain = nameof(ShutTowerMain);
    public const string SetPoints = nameof(SetPoints);
    public const string PassMedical = nameof(PassMedical);
    public const string OpenSluice = nameof(OpenSluice);
    public const string EndShift = nameof(EndShift);

    /// <summary>Adds an emitter to an entity, and gives the call that sets it off.</summary>
    internal static Action Emitter(this Entity entity, string deed) =>
        entity.Add(new TaskEventEmitter { eventKey = deed }).EmitEvent;
}
