namespace Zolmet.Harness;

/// <summary>Plays the game as a person does: it sees what is there, and acts only through keyboard and pointer.</summary>
public sealed partial class ScriptedPlayer(HeadlessGame game)
{
    private const float SettleSeconds = 0.45f;

    private static Vector2 ScreenSize => new(Display.Width, Display.Height);

    private DeviceDriver Input => game.Input;

    /// <summary>Presses a key and gives what it opens or closes the time to fade.</summary>
    public void Press(Key key)
    {
        Input.Press(key);
        Settle();
    }

    public void Settle() => game.StepSeconds(SettleSeconds);

    /// <summary>Clicks a piece of interface, once the pointer can reach it.</summary>
    public void Click(IHasEntity target, MouseKey button = MouseKey.Left)
    {
        Input.Click(PointOn(target), button);
        Settle();
    }

    public void DoubleClick(IHasEntity target)
    {
        Input.DoubleClick(PointOn(target));
        Settle();
    }

    public void Hover(IHasEntity target)
    {
        Input.MoveTo(PointOn(target));
        Settle();
    }

    public void Drag(IHasEntity from, IHasEntity to)
    {
        Input.Drag(PointOn(from), PointOn(to));
        Settle();
    }

    /// <summary>Clicks whatever shows a text, given by its key.</summary>
    public void ClickText(string key) => Click(ControlSaying(key));

    /// <summary>Points at whatever shows a text and clicks it, and leaves the frames that follow to the caller.</summary>
    public void PressText(string key)
    {
        Input.MoveTo(PointOn(ControlSaying(key)));
        Input.Hold(MouseKey.Left);
        Input.Release(MouseKey.Left);
    }

    /// <summary>Clicks the middle of the screen, as a prompt asks.</summary>
    public void ClickAnywhere() => Input.Click(ScreenSize / 2);

    /// <summary>Whether the pointer would land on a piece of interface if it were put on its middle.</summary>
    public static bool CanReach(IHasEntity target) =>
        target.Entity.IsActive
        && UiSystem.HitTest(target.Entity.Rect.ScreenBounds.Center)?.Entity.IsUnder(target.Entity) == true;

    private Entity ControlSaying(string key)
    {
        var text = key.ToPlainTextOrSelf();
        Entity? control = null;
        game.StepUntil(
            () => (control = ControlShowing(text)) is not null,
            10,
            $"something to click that says \"{text}\""
        );
        return control!;
    }

    private static Entity? ControlShowing(string text) =>
        Component
            .FindEvery<Label>()
            .Where(label => label.Text == text)
            .Select(label => (label.Entity.GetInParents<IPointerClick>() as Component)?.Entity)
            .FirstOrDefault(control => control is not null && CanReach(control));

    private Vector2 PointOn(IHasEntity target)
    {
        game.StepUntil(ComesIntoReach, 10, $"the pointer to reach {target.Entity}");
        return target.Entity.Rect.ScreenBounds.Center;

        bool ComesIntoReach()
        {
            if (CanReach(target))
                return true;
            target.Entity.Parent?.GetInParents<ScrollView>()?.Reveal(target.Entity.Rect);
            return false;
        }
    }
}
