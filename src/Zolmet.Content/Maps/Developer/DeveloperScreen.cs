/*
 * Lays out a debug overlay for a level: a button, and a panel that holds a window of switches and
 * two pages of commands. AddTo builds the panel while it is active and hides it last; from then on
 * PanelSwitch shows and hides it from the button, the window's close button or F1. The switches
 * act on one DebugView component, while the pages are filled by DeveloperTrials and DeveloperAids.
 */
namespace Zolmet.Content.Maps.Developer;

/// <summary>The debug view, with the trial buttons beside it. Its labels are for developers, and are not translated.</summary>
internal static class DeveloperScreen
{
    public static void AddTo(LevelParts level)
    {
        var root = level.Views.Overlay("DebugView");
        var openButton = root.RowButton().Width(220).Pin(Align.Left, x: 24);
        openButton.Text().Literal("Debug (F1)").Grow();
        var panel = root.Overlay("Panel");
        panel.Scrim();
        var columns = panel.Row(Theme.WideGap, tall: true).Pin(Align.Center);
        var window = columns.Window(null, width: 560);
        window.Title.Literal("Debug view");

        // The switch sits on the root and not on the panel it hides, so that its Update still
        // runs, and F1 still opens the panel, while the panel is inactive.
        var toggle = root.Add(new PanelSwitch { panel = panel });
        openButton.OnClick(toggle.Flip);
        window.CloseButton.OnClick(toggle.Flip);
        AddSwitches(root, window, panel, openButton);
        var (trials, aids) = AddPages(columns.Area("Pages").Width(400).Expand());
        DeveloperTrials.AddTo(root, trials, columns);
        DeveloperAids.AddTo(level.Root.Child("Aids"), aids);
        panel.Inactive();
    }

    /// <summary>A row that does something when it is clicked.</summary>
    public static Button Command(this IHasEntity parent, string name, Action? action = null)
    {
        // Without an action the row comes back with no click handler, so that a caller can attach
        // a component to it, as AddPages does, or a handler later.
        var button = parent.RowButton().Named(name).Height(44);
        button.Text().Literal(name).Grow();
        return action is null ? button : button.OnClick(action);
    }

    private static (Entity Trials, Entity Aids) AddPages(Entity holder)
    {
        var trials = holder
            .Panel(Theme.Gap)
            .Named("Trials")
            .Stretch()
            .Add(new FadeGroup { manageObjectActive = true, skipHideOnStart = false });
        var aids = holder
            .Panel(Theme.Gap)
            .Named("Aids")
            .Stretch()
            .Add(new FadeGroup { manageObjectActive = true, skipHideOnStart = false });
        // Each page's button closes its own page and opens the other. The aids start inactive, so
        // the trials are what shows first.
        trials.Command("To the aids").Entity.Add(new FadeGroupButton { closeOnClick = trials, openOnClick = aids });
        aids.Command("To the trials").Entity.Add(new FadeGroupButton { closeOnClick = aids, openOnClick = trials });
        return (trials.Entity, aids.Entity.Inactive());
    }

    private static void AddSwitches(Entity root, WindowParts window, Entity panel, Button openButton)
    {
        // Each Switch call adds its row while the initializer runs, so the order of those
        // properties is the order of the rows. Their handlers capture this variable before it is
        // assigned; that works because they read it on a click, after Add has returned.
        DebugView? view = null;
        var rows = window.Body.Column();
        view = root.Add(
            new DebugView
            {
                panel = panel,
                openButton = openButton.Entity,
                fpsText1 = openButton.Figure(),
                fpsText2 = window.Extras.Figure(),
                resText = Switch("Resolution", "-", view => view.SetRes(Next(view.resMode))),
                texText = Switch("Textures", "高", view => view.SetTexture(Next(view.texMode))),
                inputDeviceText = Switch("Input device", "键鼠", view => view.SetInputDevice(0)),
                bloomText = Switch("Bloom", "开", view => view.ToggleBloom()),
                edgeLightText = Switch("Edge light and shadows", "开", view => view.ToggleEdgeLight()),
                aoText = Switch("Ambient occlusion", "开", view => view.ToggleAO()),
                dofText = Switch("Depth of field", "关", view => view.ToggleDof()),
                invincibleText = Switch("Invincible", "关", view => view.ToggleInvincible()),
                reporterText = Switch("Reporter", "关", view => view.ToggleReporter()),
                bloomActive = true,
                edgeLightActive = true,
                aoActive = true,
                volumeProfile = SharedLooks.Global,
                createItemID = ItemIds.Biscuit,
            }
        );
        rows.Command("Create item", view.CreateItem);
        rows.Command("Activate cheat mode", CheatMode.Activate);
        rows.Command("Deactivate cheat mode", CheatMode.Deactivate);

        Label Switch(string name, string state, Action<DebugView> change) =>
            rows.Command(name, () => change(view!)).Figure().Literal(state.ToPlainTextOrSelf()).Tinted(Theme.Accent);
    }

    private static int Next<TMode>(TMode mode)
        where TMode : struct, Enum
    {
        // Gives a position in the enum's value order, not a mode: with three modes, position 0
        // gives 1, and 2 wraps to 3 % 3 = 0. A value that isn't found has index -1 and so gives 0.
        var modes = Enum.GetValues<TMode>();
        return (Array.IndexOf(modes, mode) + 1) % modes.Length;
    }

    /// <summary>Opens and closes the panel, and frees the pointer from aiming while it is open.</summary>
    private sealed class PanelSwitch : Component
    {
        public required Entity panel;

        public void Flip()
        {
            panel.SetActive(!panel.IsActiveSelf);
            // Read after the change, so this is the new state. Both calls pass the same panel, so
            // input is given back in the name of the entity that held it.
            if (panel.IsActiveSelf)
                InputManager.DisableInput(panel);
            else
                InputManager.ActiveInput(panel);
        }

        protected override void Update()
        {
            if (Keyboard.WasPressed(Key.F1))
                Flip();
        }
    }
}
