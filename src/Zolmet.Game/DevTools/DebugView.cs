/*
 * Lets a developer change the resolution, textures and effects of the running game, and spawn an
 * item by its ID. A setter or toggle updates its public field first, then applies the choice and,
 * for several settings, stores it in Preferences. Settings that others may follow end in Announce,
 * which passes this view to listeners such as SyncDebugEdgeLight; they read the fields, so the
 * fields must be current by then. Separately, Update measures the frame rate, and two routines
 * finish work that spans several frames.
 */
using System.Globalization;

namespace Zolmet.Game.DevTools;

/// <summary>A developer's panel: the frame rate, switches for parts of the picture, and an item spawner.</summary>
public sealed class DebugView : Component
{
    /// <summary>
    /// Frames averaged for one reading; at 60 frames per second the labels change about twice a
    /// second.
    /// </summary>
    private const int frameSampleCount = 30;
    private const int MouseAndKeyboard = 1;

    /// <summary>
    /// Indexed by the number of a TextureModes value, so the order and count must match that enum.
    /// </summary>
    private static readonly string[] TextureNames = ["高", "中", "低", "极低"];

    public required Label resText;
    public required Label texText;
    public required Label fpsText1;
    public required Label fpsText2;
    public required Label inputDeviceText;
    public required Label bloomText;
    public required Label edgeLightText;
    public required Label aoText;
    public required Label dofText;
    public required Label invincibleText;
    public required Label reporterText;
    public required Entity openButton;
    public required Entity panel;
    public required VolumeProfile volumeProfile;
    public RenderOptions rendererData = RenderOptions.Current;
    public int targetFrameRate;
    public int createItemID;

    public ResModes resMode;
    public TextureModes texMode;
    public int inputDevice;
    public bool bloomActive;
    public bool edgeLightActive;
    public bool aoActive;
    public bool dofActive;
    public bool invincible;
    public bool reporterActive;

    private readonly float[] deltaTimes = new float[frameSampleCount];
    private int frameIndex;

    /// <summary>
    /// Being static, it outlives any one view and holds on to its subscribers, so they must
    /// unsubscribe when destroyed.
    /// </summary>
    public static event Action<DebugView>? OnDebugViewConfigChanged;

    public static DebugView? Instance
    {
        get => field.OrNone();
        private set;
    }

    public bool EdgeLightActive => edgeLightActive;

    public void SetRes(int mode)
    {
        resMode = (ResModes)mode;
        Preferences.Set("ResMode", mode);
        // Starts from the native size, not the current one, so choosing half resolution twice does
        // not halve the picture twice.
        var size = SizeFor(resMode, new Vector2(Display.NativeSize.Width, Display.NativeSize.Height));
        var (width, height) = (Scalar.RoundToInt(size.X), Scalar.RoundToInt(size.Y));
        resText.Text = $"{width}x{height}";
        Display.Set(width, height, WindowMode.Borderless);
        Announce();
    }

    public void SetTexture(int mode)
    {
        texMode = (TextureModes)mode;
        RenderOptions.TextureDetailLimit = mode;
        // Guards the array lookup: a number outside the enum would throw there, so the label then
        // keeps its old text.
        if (Enum.IsDefined(texMode))
            texText.Text = TextureNames[mode].ToPlainTextOrSelf();
        Preferences.Set("TexMode", mode);
        Announce();
    }

    /// <summary>Chooses mouse and keyboard, whatever is asked for.</summary>
    public void SetInputDevice(int device)
    {
        inputDevice = MouseAndKeyboard;
        InputManager.SetInputDevice(InputManager.InputDevices.mouseKeyboard);
        inputDeviceText.Text = "键鼠".ToPlainTextOrSelf();
        Preferences.Set("InputDevice", inputDevice);
    }

    public void ToggleBloom()
    {
        bloomActive = !bloomActive;
        volumeProfile.Get<Bloom>()?.IsOn = bloomActive;
        ShowAndStore(bloomText, "BloomActive", bloomActive);
        Announce();
    }

    public void ToggleEdgeLight()
    {
        edgeLightActive = !edgeLightActive;
        ShowAndStore(edgeLightText, "EdgeLightActive", edgeLightActive);
        RenderOptions.Current.HasEdgeLight = edgeLightActive;
        // Not awaited, so listeners hear of the change before the sun's shadows follow.
        RefreshShadows().Forget();
        Announce();
    }

    public void ToggleAO()
    {
        aoActive = !aoActive;
        // The label and the preference change only if the renderer has this feature, while the
        // field flips and the announcement goes out regardless.
        if (rendererData.Find(RenderFeature.AmbientOcclusion) is { } feature)
        {
            feature.IsOn = aoActive;
            ShowAndStore(aoText, "AOActive", aoActive);
        }
        Announce();
    }

    public void ToggleDof() => dofActive = !dofActive;

    /// <summary>Changes the panel's flag only; the character stays mortal.</summary>
    public void ToggleInvincible()
    {
        invincible = !invincible;
        Show(invincibleText, invincible);
        Announce();
    }

    public void ToggleReporter() { }

    public void CreateItem() => DropNewItem().Forget();

    protected override void WhenCreated() => Instance = this;

    protected override void Update()
    {
        deltaTimes[frameIndex++] = Time.Delta;
        if (frameIndex < frameSampleCount)
            return;
        frameIndex = 0;
        // Divides the frame count by the time they took: 30 frames of 0.02 s add up to 0.6 s and
        // show 50. The lower bound prevents a division by zero.
        var fps = Scalar.RoundToInt(frameSampleCount / MathF.Max(deltaTimes.Sum(), 0.0001f));
        fpsText1.Text = fpsText2.Text = fps.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The fixed heights keep the screen's proportions: 3440x1440 at R480p gives a width of about
    /// 1146.67, which SetRes rounds to 1147.
    /// </summary>
    private static Vector2 SizeFor(ResModes mode, Vector2 screenRes) =>
        mode switch
        {
            ResModes.Source => screenRes,
            ResModes.HalfRes => screenRes / 2,
            ResModes.R720p => new Vector2(screenRes.X / screenRes.Y * 720, 720),
            ResModes.R480p => new Vector2(screenRes.X / screenRes.Y * 480, 480),
            _ => Vector2.One,
        };

    private static void Show(Label label, bool isOn) => label.Text = (isOn ? "开" : "关").ToPlainTextOrSelf();

    private static void ShowAndStore(Label label, string preference, bool isOn)
    {
        Show(label, isOn);
        Preferences.Set(preference, isOn ? 1 : 0);
    }

    private void Announce() => OnDebugViewConfigChanged?.Invoke(this);

    private async Routine RefreshShadows()
    {
        await Wait.EndOfFrame();
        await Wait.EndOfFrame();
        await Wait.UnscaledSeconds(0.2f);
        // Reads the field after the waits, so if the switch is flipped again meanwhile, both
        // routines apply the latest state. The unscaled wait also runs out while game time is
        // stopped.
        Lighting.Sun?.CastsShadows = edgeLightActive;
    }

    private async Routine DropNewItem()
    {
        // The item is dropped at the main character, so without a living one nothing is created.
        if (!CharacterMainControl.Main.IsAlive())
            return;
        var item = await ItemAssetsCollection.InstantiateAsync(createItemID);
        item?.Drop(CharacterMainControl.Main, createRigidbody: true);
    }
}
