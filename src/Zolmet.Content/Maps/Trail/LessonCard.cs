/*
 * Builds everything that shows one lesson and switches it on and off as a whole. The constructor
 * makes the card, the rings and the inventory note up front, with the rings and note inactive.
 * Show and Hide then work the card's fade and the list of aids together, and Tick marks the card
 * as done in between. Nothing turns a ticked card back, so each lesson needs a card of its own.
 */
namespace Zolmet.Content.Maps.Trail;

/// <summary>All that shows a lesson: its card, its ring on the ground and its line in the inventory.</summary>
internal sealed class LessonCard
{
    private const float Width = 600;

    /// <summary>Under a buff, and clear of the trail, which leads up and to the right.</summary>
    private const float Top = 88;

    private readonly FadeGroup card;
    private readonly Image badge;
    private readonly Image icon;
    /// <summary>
    /// Whatever the lesson has besides its card: up to two rings and a note. It stays empty for a
    /// lesson with no goal, target or tip, and Show and Hide then touch only the card.
    /// </summary>
    private readonly List<Entity> aids = [];

    public LessonCard(LevelParts level, Lesson lesson, string number)
    {
        var plate = level
            .Hud.Row(Theme.Padding)
            .Named($"Lesson {lesson.Name}")
            .Width(Width)
            .Pad(Theme.Padding, Theme.WideGap);
        plate.Backed(Theme.Panel.WithAlpha(0.92f), Theme.PanelRadius).Rimmed(Theme.Accent.WithAlpha(0.7f), 2);
        plate.Pin(Align.TopLeft, Theme.Padding, -Top).IgnoresPointer();
        badge = plate.Dot(Theme.Accent, 72);
        icon = badge.Icon(lesson.Icon, 44).Tinted(Theme.Ink).Pin(Align.Center);
        Write(plate.Column().Grow(), lesson, number);
        plate.Add(new ScaleFade { uniformScale = -0.08f });
        card = plate.Fading();

        if (lesson.Goal is { } goal)
        {
            var ring = AddRing(level.Root.Child("Goal", goal), Theme.Accent, 1.3f);
            // The lead sits on the entity that AddRing returns, the parent of both shapes, so
            // outline and glow move along the way together.
            if (lesson.Way.Length > 0)
                ring.Add(new RingLead { way = lesson.Way, goal = goal });
            aids.Add(ring.Inactive());
        }
        if (lesson.Target is { } target)
            aids.Add(AddRing(level.Root.Child("Target", target), Theme.Bad, 0.8f).Inactive());
        // Inactive children are searched too, so a closed inventory is found as well. With no
        // LootView the chain gives null and the lesson goes without its note.
        if (
            lesson.InventoryTipKey is { } key
            && level.Root.GetInChildren<LootView>(includeInactive: true)?.petInventoryDisplay.Entity.Parent
                is { } gearWindow
        )
            aids.Add(AddTip(gearWindow, key).Inactive());
    }

    public void Show()
    {
        card.Show();
        aids.ForEach(aid => aid.SetActive(true));
    }

    public void Tick()
    {
        (badge.Color, icon.Sprite) = (Theme.Good, Icons.Check);
        card.Rimmed(Theme.Good, 2);
        AudioManager.Post("e_UI_Notice", card.Entity);
    }

    public void Hide()
    {
        card.Hide();
        aids.ForEach(aid => aid.SetActive(false));
    }

    private static void Write(Entity column, Lesson lesson, string number)
    {
        var title = column.Row(Theme.WideGap);
        title.Heading($"Lesson_{lesson.Name}").Tinted(Theme.Accent).Grow();
        title.Caption().Literal(number);
        column.Paragraph($"Lesson_{lesson.Name}_Desc").Tinted(Theme.Text);
        var keys = column.Row(Theme.Padding);
        foreach (var (key, textKey) in lesson.Hints)
            keys.Hint(key, textKey);
    }

    /// <summary>
    /// Draws a dashed outline over a faint disc and hangs both under the spot, whose scale pulses.
    /// Halfway through the 1.4 seconds it is at 0.85, so a radius of 1.3 shrinks to about 1.1; the
    /// curve starts and ends at 1 so that the loop has no jump.
    /// </summary>
    private static Entity AddRing(Entity spot, Color color, float radius)
    {
        spot.Child("Ring")
            .Add(
                new GroundShape
                {
                    Radius = radius,
                    Thickness = 0.12f,
                    Dashes = 12,
                    Color = color,
                }
            );
        spot.Child("Glow").Add(new GroundShape { Radius = radius, Color = color.WithAlpha(0.16f) });
        spot.Add(
            new ScaleLooper
            {
                clock = spot.Add(new LooperClock { duration = 1.4f }),
                uniformScaleOverT = Curve.Through((0, 1), (0.5f, 0.85f), (1, 1)),
            }
        );
        return spot;
    }

    private static Entity AddTip(Entity window, string key)
    {
        var note = window.Row(12).Named("Tip").Pad(Theme.WideGap, 12).Backed(Theme.Accent);
        note.Icon(Icons.Info).Tinted(Theme.Ink);
        note.Paragraph(key).Bold().Tinted(Theme.Ink).Grow();
        // The row was added to a window that already has its contents, so it is moved ahead of
        // them.
        note.MoveToFirstSibling();
        return note;
    }
}
