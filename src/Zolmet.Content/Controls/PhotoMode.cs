/*
 * Builds the entities and screen parts of photo mode and wires them into a CameraModeController.
 * AddTo puts CameraMode on the root and, on a child, the controller with its camera, focus point
 * and canvas. Viewfinder and Flash each fill part of that canvas and return the component the
 * controller needs to drive it. Input comes from a separate map made by InputBindings.
 */
namespace Zolmet.Content.Controls;

/// <summary>The flying camera of photo mode, with its viewfinder.</summary>
internal static class PhotoMode
{
    private static readonly Mesh FocusMark = MeshBuilder.Model("FocusMark", m => m.Sphere(0.5f, Theme.Accent).Glow());

    public static void AddTo(Entity parent)
    {
        var root = parent.Child("PhotoMode");
        root.Add(new CameraMode());

        var controller = root.Child("Controller");
        var eye = controller.Child("PhotoCamera").Add(new VirtualCamera { BlendTime = 0.25f });
        // The volume sits on the camera's own entity, and its high priority is there to let this
        // depth of field win over volumes of lower priority.
        eye.Entity.Add(
            new Volume
            {
                Priority = 100,
                Profile = new(new DepthOfField { Strength = { Value = 0.7f }, Falloff = { Value = 0.3f } }),
            }
        );
        var focus = controller.Child("Focus");
        var canvas = controller.Area("Viewfinder").AsCanvas(CanvasOrder.Aim);
        // BlocksBullets is already a mask, whereas Ground and DamageReceiver are single layers
        // that LayerMask.Of must convert before they can be combined. The mark is a child of the
        // focus entity, so it follows the focus point yet can be switched off without it.
        controller.Add(
            new CameraModeController
            {
                vCam = eye,
                inputActionAsset = InputBindings.CreatePhotoModeActions(),
                aimSpeed = 4,
                fovChangeSpeed = 2,
                dofTarget = focus,
                dofLayerMask =
                    GameLayers.BlocksBullets
                    | LayerMask.Of(GameLayers.Ground)
                    | LayerMask.Of(GameLayers.DamageReceiver),
                focusMesh = focus
                    .Child("Mark")
                    .Add(new MeshRenderer { Mesh = FocusMark, Shadows = ShadowMode.Off })
                    .Entity,
                indicatorGroup = Viewfinder(canvas),
                colorPunch = Flash(canvas),
            }
        );
    }

    private static CanvasGroup Viewfinder(Entity canvas)
    {
        var overlay = canvas.Overlay();
        var faint = Color.White.WithAlpha(0.16f);
        foreach (var third in (float[])[1 / 3f, 2 / 3f])
        {
            overlay.Swatch(faint).Rect.Stretch(new(third, 0), new(third, 1), new Edges(-1, 0));
            overlay.Swatch(faint).Rect.Stretch(new(0, third), new(1, third), new Edges(0, -1));
        }
        overlay.Dot(Color.White.WithAlpha(0.8f), 28).Pin(Align.Center).OutlineWidth = 2;

        var title = overlay.Plate().Pin(Align.Top, y: -Theme.ScreenMargin);
        title.Icon(Icons.Camera).Tinted(Theme.Accent);
        title.Heading("HUD_Photo");

        // The quoted key names are fixed text that must match CreatePhotoModeActions, and P must
        // match UI_ToggleCameraMode. Zoom and focus borrow the hints of the game's Choose and Fire
        // actions.
        var keys = overlay.Plate(Theme.Padding).Pad(Theme.Padding, 12).Pin(Align.Bottom, y: Theme.ScreenMargin);
        keys.KeyHint("WASD", "HUD_Photo_Fly");
        keys.KeyHint("Q E", "HUD_Photo_Rise");
        keys.KeyHint("Shift", "HUD_Photo_Faster");
        keys.Hint(Keys.Choose, "HUD_Photo_Zoom");
        keys.Hint(Keys.Fire, "HUD_Photo_Focus");
        keys.KeyHint("Space", "HUD_Photo_Capture");
        keys.KeyHint("O", "HUD_Photo_Folder");
        keys.KeyHint("P", "HUD_Photo_Leave");
        // The group covers the overlay alone. The flash sheet hangs on the canvas beside it, so
        // fading the viewfinder leaves the flash untouched.
        return overlay.Add(new CanvasGroup());
    }

    private static ColorPunch Flash(Entity canvas)
    {
        // The sheet starts fully transparent, and the gradient ends on this same colour, so
        // nothing is left over the picture once the flash has run.
        var clear = Color.White.WithAlpha(0);
        var sheet = canvas.Swatch(clear).Named("Flash").Stretch();
        return sheet.Entity.Add(
            new ColorPunch
            {
                graphic = sheet,
                duration = 0.3f,
                gradient = Gradient.Between(Color.White.WithAlpha(0.8f), clear),
            }
        );
    }
}
