namespace Zolmet.Game.Control.OnScreen;

/// <summary>The level's on-screen controls, and the one source of the aim point and the trigger for every device.</summary>
public sealed partial class TouchInput : Component
{
    public const int HoldingNoWeapon = 0;
    public const int HoldingGun = 1;
    public const int HoldingMeleeWeapon = 2;

    private const float FireStickDeadZone = 0.1f;
    private const float FireStickFollowRate = 8;

    /// <summary>The controls that give way to a screen, the pause menu or the face editor.</summary>
    public required CanvasGroup InputCG;
    public required CanvasGroup InteractiveCG;
    public required CanvasGroup ADSCG;
    public required CanvasGroup ReloadingCG;
    public required CanvasGroup fireCG;
    public required Entity AimSwitchBtn;
    public required Label AimSwitchText;
    public required Image RunImage;
    public TouchStick? fireStick;

    private InputManager? inputManager;
    private Vector2 lookPoint;
    private bool mouseKeyboardTriggerInput;
    private bool mouseKeyboardTriggerInputThisFrame;
    private bool mouseKeyboardTriggerReleaseThisFrame;

    public static TouchInput? Instance
    {
        get => field.OrNone();
        private set;
    }

    /// <summary>Whether something to interact with is in reach.</summary>
    public static bool CanInteract_1 { get; set; }
    public static bool CanInput_UI { get; set; }
    public static bool CanInput_Setting { get; set; } = true;
    public static bool CanInput_CustomFace { get; set; } = true;

    /// <summary>What the player's character holds: one of the Holding constants.</summary>
    public static int HandheldType { get; set; }

    /// <summary>While set, firing takes no bullet from the magazine. Every level's start sets it.</summary>
    public static bool CanInfiniteAmmo { get; set; }

    /// <summary>Whether aim assist steers the aim while firing.</summary>
    public static bool CanAim { get; private set; }

    /// <summary>Asks the HUD to show the list of ammunition types.</summary>
    public static bool isReloading { get; set; }

    /// <summary>Asks the HUD to load the type chosen in that list.</summary>
    public static bool Reloaded { get; set; }

    /// <summary>The point aimed at, in screen pixels.</summary>
    public Vector2 LookPoint => lookPoint;

    private bool fireing => mouseKeyboardTriggerInput;

    /// <summary>Where a stick points: at full lean, half the screen's height from its centre.</summary>
    public static Vector2 ScreenPointOf(Vector2 stickAxes) => (Display.Size + stickAxes * Display.Height) / 2;

    protected override void WhenCreated()
    {
        Instance = this;
        inputManager = FindFirst<InputManager>(includeInactive: true);
        LocalizationManager.OnSetLanguage += OnSetLanguage;
    }

    protected override void WhenDestroyed() => LocalizationManager.OnSetLanguage -= OnSetLanguage;

    protected override void WhenStarted()
    {
        HandheldType = HoldingNoWeapon;
        lookPoint = Display.Size / 2;
        SetShown(InteractiveCG, false);
        ShowWeaponGroups();
        PlayerData.PlayAD();
        CanInfiniteAmmo = true;
        SetAimAssist(true);
        AimSwitchBtn.SetActive(true);
    }

    protected override void Update()
    {
        SetShown(InteractiveCG, CanInteract_1);
        SetShown(InputCG, CanInput_UI && CanInput_Setting && CanInput_CustomFace);
        ShowWeaponGroups();
        if (CharacterMainControl.Main is not { } character || inputManager is null)
            return;

        if (fireing)
            SteerWhileFiring(character);
        inputManager.SetAimInputUsingMouse(lookPoint);
        inputManager.SetTrigger(
            mouseKeyboardTriggerInput,
            mouseKeyboardTriggerInputThisFrame,
            mouseKeyboardTriggerReleaseThisFrame
        );
        if (character.skillAction.holdItemSkillKeeper.CheckSkillAndBinding())
            AimHeldSkill(inputManager);
        else
            inputManager.SetAimType(AimTypes.normalAim);
        mouseKeyboardTriggerInputThisFrame = mouseKeyboardTriggerReleaseThisFrame = false;
    }

    private static void SetShown(CanvasGroup group, bool shown)
    {
        if (group.IsInteractable == shown)
            return;
        group.IsInteractable = group.BlocksPointer = shown;
        group.Alpha = shown ? 1 : 0;
    }

    private void ShowWeaponGroups()
    {
        SetShown(ADSCG, HandheldType == HoldingGun);
        SetShown(ReloadingCG, HandheldType == HoldingGun);
        SetShown(fireCG, HandheldType != HoldingNoWeapon);
    }

    private void SetAimAssist(bool on)
    {
        CanAim = on;
        ShowAimAssist();
    }

    private void ShowAimAssist() => AimSwitchText.Text = (CanAim ? "开" : "关").ToPlainTextOrSelf();

    // The switch's label is written when it changes, so a language chosen in the pause menu must rewrite it.
    private void OnSetLanguage(LanguageCode language) => ShowAimAssist();

    private void SteerWhileFiring(CharacterMainControl character)
    {
        if (CanAim)
        {
            character.autoAimRange?.Check(ref lookPoint);
            return;
        }

        var axes = fireStick?.Axes ?? Vector2.Zero;
        if (Math.Max(Math.Abs(axes.X), Math.Abs(axes.Y)) > FireStickDeadZone)
            lookPoint = Vector2.LerpClamped(lookPoint, ScreenPointOf(axes), FireStickFollowRate * Time.Delta);
    }

    private void AimHeldSkill(InputManager manager)
    {
        manager.SetAimType(AimTypes.handheldSkill);
        if (mouseKeyboardTriggerInputThisFrame)
            manager.StartItemSkillAim();

        // Both edges may come in one frame, and the aim must not outlast the press.
        if (mouseKeyboardTriggerReleaseThisFrame && !fireing)
        {
            Log.Info("Release");
            manager.ReleaseItemSkill();
        }
    }
}
