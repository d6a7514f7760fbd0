/*
 * Adds two pieces to the HUD: a column that lists the current states, and a card with the details
 * of one. The column gets the Entry template, from which BuffsDisplay can make a line for each
 * state. The card stands beside it in the HUD under its own component, so it is not laid out as
 * one of the lines.
 */
namespace Zolmet.Content.Screens.Hud;

/// <summary>The states that the player's character is in, and the card that explains one when it is clicked.</summary>
internal static class BuffList
{
    private static readonly Template<BuffsDisplayEntry> Entry = Template.Of(
        "Buff",
        root =>
        {
            root.AsRow().Height(44).Pad(new Edges(6, 0, 12, 0)).Backed(Theme.HudGlass).TakesPointer();
            var icon = root.Area("Mark").Size(34).Picture(side: 32);
            // Taken before the entry is made, and covers the icon and the three texts alike, since
            // all are children of the root.
            var fade = root.FadingInPlace();
            return root.Add(
                new BuffsDisplayEntry
                {
                    icon = icon,
                    displayName = root.Caption().Tinted(Theme.Text),
                    layersText = root.Caption().Bold().Tinted(Theme.Accent),
                    remainingTimeText = root.Caption(),
                    fadeGroup = fade,
                    punchReceiver = icon.Swelling(0.3f),
                }
            );
        }
    );

    public static void AddTo(Entity hud, Vector2 offset)
    {
        hud.Column(4)
            .Named("Buffs")
            .Aligned(Align.TopLeft)
            .Pin(Align.TopLeft, offset.X, offset.Y)
            .Add(new BuffsDisplay { entryTemplate = Entry });

        var card = hud.Panel(Theme.Gap).Named("BuffDetails").Width(380).Pad(Theme.WideGap);
        var header = card.Row();
        // Grows to fill the header, which pushes the countdown added after it to the right edge.
        var name = header.Heading().Grow();
        card.Add(
            new BuffDetailsOverlay
            {
                text_BuffName = name,
                text_CountDown = header.Figure().Tinted(Theme.Accent),
                text_BuffDescription = card.Paragraph(),
                fadeGroup = card.FadingInPlace(),
                punchReceiver = name.Entity.Add(
                    new PunchReceiver
                    {
                        duration = 0.18f,
                        punchScaleUniform = 0.06f,
                        cacheWhenPunched = true,
                    }
                ),
            }
        );
    }
}
