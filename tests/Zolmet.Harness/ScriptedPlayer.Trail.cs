/*
 * Plays the tutorial level from its first lesson card to the return home. WalkFirstSteps runs nine
 * lessons in a fixed order, and its local function Learn treats each alike: it finds the card by
 * its title key, tells the caller, then does the deed. The order matters, since ShootBarricade
 * fires without loading and so depends on the rounds that ReadyGun put in during the "Load"
 * lesson.
 */
using Marks = Zolmet.Content.Maps.Trail.FirstSteps.Marks;

namespace Zolmet.Harness;

public sealed partial class ScriptedPlayer
{
    /// <summary>Does what each lesson of the first walk asks, from the end of its opening to the base.</summary>
    /// <param name="atLesson">Told the name of each lesson, once its card is up and before it is done.</param>
    public void WalkFirstSteps(Action<string>? atLesson = null)
    {
        Learn("Move", () => WalkTo(Marks.Signpost));
        Learn("Run", () => RunTo(Marks.Bridge));
        Learn("Loot", () => Loot(BoxAt(Marks.Crate)));
        Learn("Bag", LookIntoBag);
        Learn("Load", ReadyGun);
        Learn("Shoot", ShootBarricade);
        Learn("Dash", DashThroughEmbers);
        Learn("Heal", BandageAtAidPost);
        Learn("Leave", Evacuate);

        void Learn(string lesson, Action deed)
        {
            Find<TextLocalizor>(title => title.key == $"Lesson_{lesson}");
            atLesson?.Invoke(lesson);
            deed();
        }
    }

    public void SkipOpening() => ClickText("Opening_Skip");

    /// <summary>
    /// Takes a box less than 1 unit from the mark, height included, so a mark must lie almost on
    /// its box.
    /// </summary>
    private InteractableLootbox BoxAt(Vector3 place) =>
        Find<InteractableLootbox>(box => Vector3.Distance(box.Entity.Position, place) < 1);

    private void RunTo(Vector3 place)
    {
        Input.Hold(Key.LeftShift);
        WalkTo(place);
        Input.Release(Key.LeftShift);
    }

    private void LookIntoBag()
    {
        OpenInventory();
        Press(Key.Escape);
    }

    private void ShootBarricade()
    {
        WalkTo(Marks.FiringLine);
        var barrel = Find<Breakable>(breakable => breakable.createExplosion);
        game.StepUntil(ShootOnce, 10, "the barrel to burst");

        // Fires one short burst per call and looks at the barrel only after the trigger is
        // released, so StepUntil repeats bursts until the burst barrel's visual is active.
        bool ShootOnce()
        {
            AimAt(barrel.Entity.Position);
            Input.Hold(MouseKey.Left);
            game.Step(3);
            Input.Release(MouseKey.Left);
            return barrel.breakedVisual is { IsActive: true };
        }
    }

    private void DashThroughEmbers()
    {
        WalkTo(Marks.Embers - Vector3.Forward * 2.2f);
        // WalkTo ends by letting go of the walking keys, so a direction has to be held again
        // before Space is pressed. The dash starts 2.2 units short of the embers, and the last
        // walk ends about 4 beyond them.
        Steer(Vector3.Forward);
        Press(Key.Space);
        WalkTo(Marks.Embers + Vector3.Forward * 4);
    }

    private void BandageAtAidPost()
    {
        Loot(BoxAt(Marks.MedicineChest));
        // Read after the looting and before the bandage is used, because the wait below ends only
        // when health rises above this value.
        var before = game.Character.health.CurrentHealth;
        OpenInventory();
        Operate(game.Bag.First(item => item.TypeID == ItemIds.Bandage), "UI_Item_Use");
        game.StepUntil(() => game.Character.health.CurrentHealth > before, 10);
        if (View.ActiveView is not null)
            Press(Key.Escape);
    }
}
