/*
 * Builds the touch overlay as a tree of entities and routes its events into one TouchInput. AddTo
 * makes the controls below an inactive root, then puts TouchInput on the canvas above that root,
 * and last subscribes the layer's handlers to the controls. SkillStick builds a skill's icon and
 * stick as one, and AddTo calls it once for each of two skill types; Round and WhileHeld serve the
 * plain buttons. The caller gets both the layer and the root, since the controls stay hidden until
 * the root is activated.
 */
namespace Zolmet.Content.Screens.Hud;

/// <summary>The sticks, pad and buttons for a touch screen, and the touch layer that every device aims and fires through.</summary>
internal static class OnScreenControls
{
    private const float StickSide = 240;
    private const float ButtonSide = 104;
    private const float SmallButtonSide = 80;

    /// <returns>The touch layer, and the parent of the controls, which is inactive until there is a touch screen.</returns>
    public static (TouchInput Touch, Entity Controls) AddTo(Entity parent, CharacterTouchInputControl skillSticks)
    {
        var canvas = parent.Area("OnScreenControls").AsCanvas(CanvasOrder.OnScreenControls);
        var root = canvas.Overlay("Controls").Inactive();
        var play = root.Overlay("Play");
        // The look pad is the first child of the play area, and the sticks and buttons come after
        // it. Keep that order, so that a finger on a control meets the control and not the pad
        // spread beneath it.
        var look = play.Overlay("Look").TakesPointer().Add(new TouchPad { Sensitivity = 1.5f });
        var move = play.Stick(StickSide).Named("Move").Pin(Align.BottomLeft, 96, 120);
        // Offsets run from the named corner, with x to the right and y upward, so controls on the
        // right need a negative x. This stick is 240 - 32 = 208 wide.
        var fire = play.Stick(StickSide - 32, Icons.Bullets).Named("Fire").Pin(Align.BottomRight, -112, 136);

        var run = Round(play, "Run", Icons.Forward, SmallButtonSide).Pin(Align.BottomLeft, 64, 400);
        var roll = Round(play, "Roll", Icons.Dash).Pin(Align.BottomRight, -368, 200);
        var sights = Round(play, "Sights", Icons.Scope).Pin(Align.BottomRight, -304, 344);
        var ammo = Round(play, "Ammunition", Icons.Swap, SmallButtonSide).Pin(Align.BottomRight, -184, 400);
        var stop = Round(play, "Stop", Icons.Close, SmallButtonSide).Pin(Align.BottomRight, -64, 400);
        var interact = Round(play, "Interact", Icons.Hand).Pin(Align.BottomRight, -512, 264);
        var pause = Round(play, "Pause", Icons.Pause, SmallButtonSide).Pin(Align.TopRight, -Theme.Padding, -88);
        var assist = play.Button("HUD_AimAssist", look: ButtonLook.Glass)
            .Small()
            .Named("AimAssist")
            .Pin(Align.TopRight, -120, -108);
        play.SkillStick(SkillTypes.characterSkill, skillSticks, ButtonSide).Pin(Align.BottomRight, -64, 520);
        play.SkillStick(SkillTypes.itemSkill, skillSticks, ButtonSide * 1.5f).Pin(Align.BottomRight, -136, 160);

        // Sits on the canvas and not on the inactive root, so the layer is active even while the
        // controls are hidden. The group on the play area covers all the controls at once, the
        // others one control each. RunImage is looked up as the run button's first child, so a
        // child placed ahead of the icon would break it.
        var touch = canvas.Add(
            new TouchInput
            {
                InputCG = play.Add(new CanvasGroup()),
                InteractiveCG = interact.Entity.Add(new CanvasGroup()),
                ADSCG = sights.Entity.Add(new CanvasGroup()),
                ReloadingCG = ammo.Entity.Add(new CanvasGroup()),
                fireCG = fire.Entity.Add(new CanvasGroup()),
                fireStick = fire,
                AimSwitchBtn = assist.Entity,
                AimSwitchText = assist.Caption().Bold().Tinted(Theme.Accent),
                RunImage = run.Entity.Children[0].Require<Image>(),
            }
        );

        move.Moved += touch.OnMoveJoystickMove;
        move.Released += touch.OnMoveJoystickEnd;
        look.Pressed += touch.OnlookStart;
        look.Moved += touch.OnLookMove;
        look.Released += touch.OnLookUp;
        fire.Pressed += touch.OnFireDown;
        fire.Moved += touch.OnFireMove;
        fire.Released += touch.OnFireUp;
        // Run and reload need the release as well as the press, so they go through WhileHeld. Roll
        // and interact act as soon as the finger lands, and the remaining buttons act on a click.
        WhileHeld(run, touch.OnRunDown, touch.OnRunUp);
        WhileHeld(ammo, touch.OnReloadingDown, touch.OnReloadingUp);
        roll.Entity.Add(new PointerDownUpEvents()).onPointerDown += _ => touch.OnRollDown();
        interact.Entity.Add(new PointerDownUpEvents()).onPointerDown += _ => touch.OnInteractiveDown();
        sights.OnClick(touch.OnADSClick);
        // One click calls both handlers, in this order.
        stop.OnClick(touch.OnStopClick).OnClick(touch.OnUICancelClick);
        pause.OnClick(touch.OnSettingButtonClick);
        assist.OnClick(touch.OnAimSwitchClick);
        return (touch, root);
    }

    /// <summary>A skill's icon, which is also its stick; it shows only while the character has such a skill.</summary>
    public static SkillHUD SkillStick(
        this IHasEntity parent,
        SkillTypes type,
        CharacterTouchInputControl skillSticks,
        float side
    )
    {
        // SkillHUD sits on this outer entity and is given the inner one as its activeParent, so
        // hiding the skill does not switch off the component that has to show it again.
        var root = parent.Area($"Skill_{type}").Size(side);
        var shown = root.Overlay("Shown");
        var cancelRing = shown.Dot(Theme.Bad, 432).Named("CancelRing").Pin(Align.Center);
        cancelRing.OutlineWidth = 6;
        var face = shown.Dot(Theme.Glass, side).Named("Face").Rimmed(Theme.Accent, 2).TakesPointer();
        var icon = face.Picture(side: side * 0.66f);
        // SkillCooldownShade sets the fill on every update: 1 second into a cool-down of 4 seconds
        // it is 1 - 1 / 4 = 0.75, and without a cool-down it is 0.
        var shade = face.Swatch(Theme.Well.WithAlpha(0.8f), Image.Round).Named("Cooldown").Stretch();
        shade.Fill = ImageFill.CounterClockwise;
        face.Entity.Add(new SkillCooldownShade { skillType = type, shade = shade });
        // The face is the stick's base. The knob is its sibling, made after it and half as wide,
        // so 52 on a face of 104. The cancel ring starts at alpha 0, and its group is handed to
        // the stick.
        var stick = face.Entity.Add(
            new Tarv_Joysticks
            {
                backGround = face.Rect,
                joyImage = shown.Dot(Theme.Text.WithAlpha(0.7f), side * 0.5f).Named("Knob").Rect,
                cancleRangeCanvasGroup = cancelRing.Entity.Add(new CanvasGroup { Alpha = 0 }),
                joystickRangePercent = 0.1f,
                cancleRangePercent = 0.2f,
            }
        );
        return root.Add(
            new SkillHUD
            {
                skillType = type,
                touchInputController = skillSticks,
                skillIcon = icon,
                skillJoystick = stick,
                skillButton = face.Entity,
                activeParent = shown,
            }
        );
    }

    private static Button Round(Entity parent, string name, Sprite icon, float side = ButtonSide)
    {
        var button = parent
            .IconButton(icon, ButtonLook.Glass)
            .Named(name)
            .Size(side)
            .Rimmed(Theme.Text.WithAlpha(0.5f), 2);
        button.Entity.Require<Image>().CornerRadius = Image.Round;
        return button;
    }

    /// <summary>For what lasts as long as the finger stays down.</summary>
    private static void WhileHeld(Button button, Action pressed, Action released)
    {
        // The pad reports both ends of the touch, whereas a click would come only once.
        var pad = button.Entity.Add(new TouchPad());
        pad.Pressed += pressed;
        pad.Released += released;
    }
}
