namespace Zolmet.Content.Screens.Hud;

/// <summary>The head-up display: what floats over the world, the dock at the bottom, the corners and the crosshair.</summary>
internal static class HudScreen
{
    public static void AddTo(LevelParts level)
    {
        var hud = level.Hud;
        var fade = hud.FadingInPlace();
        fade.showOnEnable = true;
        hud.Add(new HUDManager { fadeGroup = fade, canvasGroup = hud.Require<CanvasGroup>() });

        HealthBars.AddTo(hud);
        VitalsPanel.AddStaminaRing(hud);
        InteractionPrompts.AddTo(hud);
        AddDock(hud, level.Root.GetInChildren<CharacterTouchInputControl>()!);
        HudCorners.AddTo(level);
        var crosshair = Crosshair.AddTo(hud);
        hud.Add(new ToggleHUD { toggleTargets = [crosshair.Inactive()] });
        GiveWayToTheCrosshair(hud.Find("Buffs")!, crosshair.Find("Marker")!.Rect);
        PopTexts.AddTo(level.Root);
    }

    /// <summary>The buffs stand in the corner that the pointer goes to for a lean the other way.</summary>
    private static void GiveWayToTheCrosshair(Entity corner, UiRect crosshair) =>
        corner.Add(new GivesWayToWhatLiesBehind { group = corner.Add(new CanvasGroup()), crosshair = crosshair });

    /// <summary>Gives an element a short swell, to draw the eye to a change.</summary>
    public static PunchReceiver Swelling(this IHasEntity element, float amount = 0.15f) =>
        element.Entity.Add(new PunchReceiver { duration = 0.18f, punchScaleUniform = amount });

    /// <summary>It keeps clear of the bottom corners, which belong to the on-screen sticks.</summary>
    private static void AddDock(Entity hud, CharacterTouchInputControl skillSticks)
    {
        var dock = hud.Row(Theme.WideGap).Named("Dock").Aligned(Align.BottomLeft).Pin(Align.Bottom, y: Theme.Padding);
        VitalsPanel.AddTo(dock);
        WeaponsPanel.AddTo(dock);
        QuickSlots.AddTo(dock);

        // Here the skill is only shown: its stick is among the on-screen controls.
        var skill = dock.SkillStick(SkillTypes.characterSkill, skillSticks, QuickSlots.Side).IgnoresPointer();
        skill.activeParent.Cap(Keys.Skill).Pin(Align.Top, y: 14);

        // Texts in the world are drawn under the interface, so one near the bottom edge, such as the dummy's meter,
        // would be lost behind the dock.
        dock.Add(new GivesWayToWhatLiesBehind { group = dock.Add(new CanvasGroup()) });
    }
}
