namespace Zolmet.Content.Screens.Hud;

/// <summary>The prompt on what is in reach, the menu of a zone with several uses, and the ring of a timed action.</summary>
internal static class InteractionPrompts
{
    private const float RowHeight = 46;

    public static void AddTo(Entity hud)
    {
        AddPrompt(hud.Overlay("Interaction"));
        AddProgress(hud.Area("ActionProgress"));

        var menu = hud.Column().Named("ChoiceMenu").Width(320).Pin(Align.Center, 360, 60);
        menu.Add(
            new MultiInteractionMenu { buttonTemplate = menu.Nest("Choice", MenuChoice), delayEachButton = 0.06f }
        );
    }

    private static void AddPrompt(Entity root)
    {
        var master = root.Area("Prompt").Size(0).Inactive();
        // The last row sits level with the marker and the others stack above it, so that a long list of choices rises
        // over the thing offered rather than hanging down over whoever stands in front of it. The rows stand to the
        // right of the marker, and go over to its left while the character stands on the right.
        var rows = master.Column(4).Aligned(Align.Left).Pin(Align.BottomLeft, x: 28, y: -RowHeight / 2);
        root.Add(
            new InteractHUD
            {
                master = master.Rect,
                syncPosToTarget = true,
                rows = rows.Rect,
                selectionTemplate = rows.Nest("Choice", PromptRow),
            }
        );
    }

    private static InteractSelectionHUD PromptRow(Entity root)
    {
        root.AsRow(10).Height(RowHeight).Pad(new Edges(10, 0, Theme.WideGap, 0)).Backed(Theme.Glass).Rimmed();
        var gutter = root.Area("Gutter").Size(26);
        var point = gutter.Dot(Theme.Muted, 8);
        var chosen = gutter.Overlay("Chosen");
        chosen.Icon(Icons.Hand, 24).Tinted(Theme.Accent);
        chosen.Cap(Keys.Interact).Pin(Align.Center, y: 1);
        var text = root.Text().Bold();

        var upDown = root.Row(6).Named("UpDown");
        upDown.Icon(Icons.Sort, 20).Tinted(Theme.Accent);
        upDown.Cap(Keys.Choose);

        var need = root.Row()
            .Named("Need")
            .Height(32)
            .Pad(12, 0)
            .Backed(Theme.Bad, Image.Round)
            .Pin(Align.Right, x: Theme.Gap);
        need.Rect.Pivot = Align.Left;
        return root.Add(
            new InteractSelectionHUD
            {
                text = text,
                selectIndicator = chosen,
                upDownIndicator = upDown,
                selectionPoint = point.Entity,
                background = root.Require<Image>(),
                selectedColor = Theme.Panel,
                unselectedColor = Theme.Glass.WithAlpha(0.5f),
                requireCanvasGroup = need.Add(new CanvasGroup()),
                requireText = need.Caption().Bold().Tinted(Theme.Ink),
                requireItemBackgroundImage = need.Require<Image>(),
                hasRequireItemColor = Theme.Good,
                noRequireItemColor = Theme.Bad,
            }
        );
    }

    private static void AddProgress(Entity anchor)
    {
        anchor.Size(0).Add(new LittleMoveHUD { smoothTime = 0.04f });
        var row = anchor.Row(12).Pin(Align.Left, -22, -64);
        row.Add(
            new ActionProgressHUD
            {
                fillImage = row.ProgressRing(side: 44, thickness: 8),
                stopIndicator = row.Hint(Keys.Stop, "HUD_Stop"),
                parentCanvasGroup = row.Add(new CanvasGroup { Alpha = 0 }),
            }
        );
    }

    private static MultiInteractionMenuButton MenuChoice(Entity root)
    {
        var button = root.AsRow().Height(Theme.ControlHeight).Pad(Theme.WideGap, 0).AsButton(ButtonLook.Glass).Rimmed();
        root.Icon(Icons.Hand, 24).Tinted(Theme.Accent);
        var text = root.Text().Bold().Grow().Following(button, ButtonLook.Glass.Ink);
        var fade = root.FadingInPlace();
        return root.Add(
            new MultiInteractionMenuButton
            {
                button = button,
                text = text,
                fadeGroup = fade,
            }
        );
    }
}
