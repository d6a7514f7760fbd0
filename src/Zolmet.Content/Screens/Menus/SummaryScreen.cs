/*
 * Builds the summary of a raid over a painted dusk: a title, a part about the death, a card with
 * level and experience, and the button that goes on. The ClosureView on the root receives the
 * labels, the bar's two fills and the punch receivers, and has one colour for an evacuation and
 * one for a failure. The line about the tomb is left to a TombNotice, which picks its text from
 * the game's rules.
 */
namespace Zolmet.Content.Screens.Menus;

/// <summary>The summary at the end of a raid: how it ended, and the experience that it brought.</summary>
internal static class SummaryScreen
{
    public static void AddTo(LevelParts level)
    {
        var root = level.Views.Overlay("Summary");
        var screen = root.Overlay("Screen").Backed(Color.Hex(0x35465F), 0).TakesPointer();
        // Backed has put the image there, so it must come before this line. The tint colours the
        // top, which makes a gradient of the plain backing.
        screen.Require<Image>().TopTint = new Color(0.25f, 0.27f, 0.36f);
        screen.Picture(Skyline.Sprite).Size(Skyline.Size.X, Skyline.Size.Y).Pin(Align.Bottom);

        var content = screen.Column(32).Named("Content").Width(880);
        var title = content.Banner().Font(96).Shadowed().Centered();
        // Holds all that concerns a death, so that the view can show or hide it as one through
        // damageInfoContainer.
        var death = content.Column(12).Named("Death");
        var cause = death.Row(12).Named("Cause").Centered();
        cause.Icon(Icons.Skull).Tinted(Theme.Muted);
        cause.Heading("UI_Closure_Cause").Tinted(Theme.Muted);
        var killer = cause.Heading();
        var tomb = death.Paragraph("UI_Closure_Tomb").Aligned(Align.Top);
        // Sits on the death group, so it picks the text whenever that group is enabled. Require
        // relies on the paragraph having a localizor, which it has from being made with a key.
        death.Add(new TombNotice { words = tomb.Entity.Require<TextLocalizor>() });

        var card = content.Panel().Pad(32);
        var figures = card.Row(Theme.WideGap);
        // The area keeps 140 by 48 whatever the text, so a longer level does not push the rest of
        // the row aside.
        var rank = figures.Area("Level").Size(140, 48).Title().Tinted(Theme.Accent).Stretch();
        figures.Text("UI_Closure_Experience").Tinted(Theme.Muted).Aligned(Align.Right).Grow();
        var amount = figures.Figure().Font(Theme.TitleSize);
        var track = card.Area("Bar").Height(24).Swatch(Theme.Well, Image.Round).Stretch();

        var button = content
            .Area("Actions")
            .Height(72)
            .PrimaryButton("UI_Closure_Continue", Icons.Forward)
            .Size(360, 64);
        // Initializers run as written, so the current fill is made before the old one and lies
        // beneath it. Swapping the two lines would let the current fill cover the old.
        root.Add(
            new ClosureView
            {
                fadeGroup = screen.Fading(),
                contentFadeGroup = content.Fading(),
                titleText = title,
                evacuatedTitleTextColor = Theme.Good,
                failedTitleTextColor = Theme.Bad,
                damageInfoContainer = death,
                damageSourceText = killer,
                expBar_CurrentFill = track.Swatch(Theme.Accent, Image.Round).Stretch(),
                expBar_OldFill = track.Swatch(Theme.Muted, Image.Round).Stretch(),
                expBarAnimationCurve = Curve.OutQuad,
                expDisplay = amount,
                levelDisplay = rank,
                levelDisplayPunchReceiver = Punch(rank, 0.4f),
                barPunchReceiver = Punch(track, 0.04f),
                continueButton = button,
                continueButtonPunchReceiver = Punch(button, 0.12f),
            }
        );
    }

    /// <summary>
    /// The growth is set lower the wider the element is: 0.4 for the short level text, but 0.04 for
    /// the bar that spans the card.
    /// </summary>
    private static PunchReceiver Punch(IHasEntity element, float growth) =>
        element.Entity.Add(new PunchReceiver { duration = 0.3f, punchScaleUniform = growth });
}
