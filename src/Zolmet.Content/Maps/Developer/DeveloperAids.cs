/*
 * Fills a developer page with commands and builds the objects they act on under the level's root.
 * AddTo sets everything up once; after that the work is done by callbacks that hold on to those
 * objects, such as the target finder, the effect's gate and the camera.
 */
namespace Zolmet.Content.Maps.Developer;

/// <summary>The page of tools for looking into a running level: a free camera, and commands that answer in the log.</summary>
internal static class DeveloperAids
{
    public static void AddTo(Entity root, Entity page)
    {
        var finder = root.Add(new AimTargetFinder { searchRadius = 6 });
        page.Command("Log a target near the aim", () => LogTarget(finder));
        AddLoggingItem(root, page);
        page.Command("Count as evacuated", root.Add(new LevelManagerProxy()).NotifyEvacuated);
        page.Divider();
        AddFreeCamera(root, page);
    }

    private static void LogTarget(AimTargetFinder finder)
    {
        // Without a player nothing is logged at all; "No target" means that a player was there and
        // the search came back empty.
        if (CharacterMainControl.Main is { } player)
            Log.Info(finder.Search(player.GetCurrentAimPoint(), out _)?.ToString() ?? "No target");
    }

    /// <summary>An item that logs its use and its effect, to show that both are reached.</summary>
    private static void AddLoggingItem(Entity root, Entity page)
    {
        var body = root.Child("LoggingItem");
        var item = body.Add(new Item { displayName = "Developer_LoggingItem" });
        body.Add(new UsageUtilities { behaviors = [body.Add(new LogWhenUsed())] });

        // Beside the item rather than under it, where it would run only while the item is worn.
        var holder = root.Child("Effect");
        // The gate belongs to the effect's filters and not to the item's usage behaviours, so
        // switching it leaves LogWhenUsed alone.
        var gate = holder.Add(new BoolFilter { value = true });
        holder.Add(
            new Effect
            {
                item = item,
                triggers = [holder.Add(new ItemUsedTrigger())],
                filters = [gate],
                actions = [holder.Add(new LogItemNameAction())],
            }
        );
        page.Command("Use a logging item", () => item.Use(CharacterMainControl.Main));
        page.Command("Switch its effect", () => gate.value = !gate.value);
    }

    private static void AddFreeCamera(Entity root, Entity page)
    {
        // Starts inactive, so building the page does not take the view away from the game.
        var eye = root.Child("FreeCamera").Inactive();
        eye.Add(new VirtualCamera());
        var pilot = eye.Add(new FreeCameraController { propertiesControl = eye.Add(new CameraPropertiesControl()) });
        // Placed on the root and not on the eye, so that it is there whether or not the free
        // camera is on.
        root.Add(new SceneLoadingEventsReceiver()).onStartLoadingScene += () => eye.SetActive(false);

        var button = page.Command("Free camera (gamepad)");
        var speed = AddSpeed(page.Row(), pilot.moveSpeed);
        var level = AddLevelSwitch(page.Row());
        speed.slider.ValueChanged += value => pilot.moveSpeed = value;
        level.toggle.ValueChanged += position => pilot.projectMovementOnXZPlane = position > 0;
        // Both settings are copied again on each click, which covers a value that was set without
        // raising ValueChanged.
        button.OnClick(() =>
        {
            (pilot.moveSpeed, pilot.projectMovementOnXZPlane) = (speed.Value, level.Value);
            // Comes before the toggle, so the camera starts from the current view rather than from
            // where it was last left.
            pilot.SnapToMainCamera();
            eye.SetActive(!eye.IsActiveSelf);
        });
    }

    private static OptionsUIEntry_Slider AddSpeed(Entity row, float defaultSpeed) =>
        row.Add(
            new OptionsUIEntry_Slider
            {
                key = "FreeCameraSpeed",
                defaultValue = defaultSpeed,
                label = row.Text().Grow(),
                valueText = row.Figure().Width(40),
                slider = row.Slider(1, 40, wholeNumbers: true).Width(180),
            }
        );

    private static OptionsUIEntry_Toggle AddLevelSwitch(Entity row) =>
        row.Add(
            new OptionsUIEntry_Toggle
            {
                key = "FreeCameraLevel",
                label = row.Text().Grow(),
                toggle = row.Slider().MinWidth(64).Width(64),
            }
        );
}
