namespace Zolmet.Content.Screens.Items;

/// <summary>What the player has and pays: money, costs, experience, and the button that must be held.</summary>
public static class Amounts
{
    private static readonly Color Enough = Color.Hex(0x24402F);
    private static readonly Color Short = Color.Hex(0x4A282C);

    extension(IHasEntity parent)
    {
        /// <summary>A coin and a figure that the game writes.</summary>
        /// <returns>The figure; the whole is its parent.</returns>
        public Label Price()
        {
            var row = parent.Row(6).Named("Price");
            row.Icon(Icons.Coin, 26).Tinted(Theme.Money);
            return row.Figure().Tinted(Theme.Money);
        }

        /// <summary>The player's money, kept up to date.</summary>
        public MoneyDisplay Money()
        {
            var figure = parent.Price();
            return figure.Entity.Add(new MoneyDisplay { text = figure });
        }

        /// <summary>An item type with how many the player holds and needs, green when that is enough.</summary>
        public ItemAmountDisplay ItemAmount() => parent.Entity.Nest("Amount", root => root.AsItemAmount());

        public ItemAmountDisplay AsItemAmount()
        {
            var root = parent.AsRow(4).Height(48).Pad(Theme.Gap, 0).Backed(Short).TakesPointer();
            return root.Add(
                new ItemAmountDisplay
                {
                    background = root.Require<Image>(),
                    icon = root.Picture(side: 40),
                    amountText = root.Text().Font(Theme.CaptionSize).Bold().Centered().Grow(),
                    amountFormat = "{possess} / {amount}",
                    normalColor = Short,
                    enoughColor = Enough,
                }
            );
        }

        /// <summary>Money and items in one row or, given columns, the items in a grid below the money.</summary>
        public CostDisplay CostList(int columns = 0)
        {
            var root = (columns > 0 ? parent.Column().Aligned(Align.TopLeft) : parent.Row()).Named("Cost");
            var money = root.Price();
            var pill = money.Entity.Parent!.Height(48).Pad(12, 0).Backed(Short);
            var items = columns > 0 ? root.Grid(columns, new Vector2(132, 48)).Entity : root.Row();
            return root.Add(
                new CostDisplay
                {
                    moneyContainer = pill,
                    moneyBackground = pill.Require<Image>(),
                    money = money,
                    itemsContainer = items,
                    itemAmountTemplate = items.ItemAmount().Inactive(),
                    normalColor = Short,
                    enoughColor = Enough,
                    money_normalColor = Short,
                    money_enoughColor = Enough,
                }
            );
        }

        /// <summary>The player's level, with a bar of the way to the next.</summary>
        public ExpDisplay Experience()
        {
            var root = parent.Column().Named("Experience");
            var line = root.Row(6);
            line.Icon(Icons.Star, 28).Tinted(Theme.Accent);
            line.Heading("UI_Stats_Level");
            var level = line.Heading().Tinted(Theme.Accent).Grow();
            var current = line.Figure();
            line.Caption().Literal("/");
            return root.Add(
                new ExpDisplay
                {
                    txtLevel = level,
                    txtCurrentExp = current,
                    txtMaxExp = line.Caption(),
                    expBarFill = root.ProgressBar(),
                    snapToCurrentOnEnable = true,
                }
            );
        }

        /// <summary>A red button that fills while it is held, and acts only once it is full.</summary>
        public LongPressButton HoldButton(string? key, Sprite? icon = null)
        {
            var button = parent.DangerButton(key, icon);
            var fill = button.Swatch(Color.White.WithAlpha(0.3f), Theme.ControlRadius).Named("Fill").Stretch();
            fill.FillAmount = 0;
            return button.Entity.Add(new LongPressButton { fill = fill });
        }
    }
}
