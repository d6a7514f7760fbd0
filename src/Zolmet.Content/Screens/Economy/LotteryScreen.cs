/*
 * Lays out the lottery window and fills it with as many cards as DeathLottery allows candidates.
 * AddTo makes the window, the row and the line of text, and nests one BuildCard for each place;
 * Face makes the two sides of a card. The finished parts go to a single view component, which gets
 * the cards in the order of the row.
 */
namespace Zolmet.Content.Screens.Economy;

/// <summary>The shrine's eight cards, dealt in a row.</summary>
internal static class LotteryScreen
{
    private const float CardWidth = 196;
    private const float CardHeight = 292;

    private static readonly Color Velvet = Color.Hex(0x3B2B5C);

    public static void AddTo(Entity views)
    {
        var view = views.ViewFrame("Lottery");
        // Counts one more gap than there are cards. Eight cards take 8 × 196 = 1568, nine gaps and
        // the padding of both sides; the row itself uses seven of those gaps, so two are left to
        // spare.
        var width = DeathLottery.MaxCandidateCount * (CardWidth + Theme.WideGap) + 2 * Theme.Padding + Theme.WideGap;
        var window = view.Window("DeathLottery_Title", width, Icons.Dice).Height(600);
        var hand = window.Body.Row(Theme.WideGap).Grow().Aligned(Align.Bottom);
        var verdict = window.Body.Text().Tinted(Theme.Muted).Centered().Height(80);
        view.Entity.Add(
            new DeathLotteryVIew
            {
                fadeGroup = view.Fade,
                exitButton = window.CloseButton,
                remainingCountText = verdict,
                cards =
                [
                    .. Enumerable.Range(0, DeathLottery.MaxCandidateCount).Select(_ => hand.Nest("Card", BuildCard)),
                ],
                selectionBusyIndicator = window.Extras.Spinner().Fading(),
            }
        );
    }

    private static DeathLotteryCard BuildCard(Entity root)
    {
        root.Size(CardWidth, CardHeight).TakesPointer();
        // The faces hang on this overlay, which CardDisplay gets as its transform. The root above
        // it keeps the size and takes the pointer, so turning the overlay does not turn the area
        // that is clicked.
        var card = root.Overlay("Turning");

        var back = Face(card, "Back", Velvet);
        back.Icon(Icons.Moon, 88).Tinted(Theme.Money).Pin(Align.Center);

        var front = Face(card, "Front", Color.Lerp(Velvet, Theme.Card, 0.6f));
        var tile = front.ItemTile(CardWidth - 48).Pin(Align.Center);
        tile.showOperationButtons = false;
        front.Icon(Icons.Moon, 30).Tinted(Theme.Money).Pin(Align.Top, y: -26);
        front.Icon(Icons.Star, 30).Tinted(Theme.Money).Pin(Align.Bottom, y: 26);
        var taken = front.Frame(Theme.Good, 4, Theme.PanelRadius).Inactive();

        // Hangs on the root and not on the turning overlay, so it keeps still while the card
        // turns. It has its own fade and lets the pointer through.
        var price = root.Column(4).Named("Price").Centered().Size(CardWidth, 88).Pin(Align.Top, y: 96);
        price.Caption("DeathLottery_Price");
        return root.Add(
            new DeathLotteryCard
            {
                cardDisplay = root.Add(
                    new CardDisplay
                    {
                        cardTransform = card,
                        frontFadeGroup = front.Fading(),
                        backFadeGroup = back.Fading(),
                    }
                ),
                itemDisplay = tile,
                selectedIndicator = taken.Entity,
                costDisplay = price.CostList(),
                freeIndicator = price.Badge("DeathLottery_Free", Theme.Good).Entity.Parent!,
                costFade = price.IgnoresPointer().Fading(),
            }
        );
    }

    private static Entity Face(Entity card, string name, Color color)
    {
        var face = card.Overlay(name).Backed(color, Theme.PanelRadius).Rimmed(Theme.Money.WithAlpha(0.8f), 3);
        // Backed must have run first, because the tint is set on the image that it puts on the
        // face.
        face.Require<Image>().BottomTint = Color.White.Shade(0.7f);
        face.Frame(Theme.Money.WithAlpha(0.3f), Theme.Hairline).Stretch(10);
        return face;
    }
}
