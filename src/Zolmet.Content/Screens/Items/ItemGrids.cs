namespace Zolmet.Content.Screens.Items;

/// <summary>Tiles, inventory grids and slot lists, for any screen that shows items.</summary>
public static class ItemGrids
{
    public const int BagColumns = 6;

    /// <summary>The width of a window around a scrolling grid.</summary>
    public static float WindowWidth(int columns = BagColumns) =>
        columns * (ItemWidgets.Side + Theme.Gap) - Theme.Gap + Kit.Controls.ScrollGutter + 2 * Theme.Padding;

    extension(IHasEntity parent)
    {
        /// <summary>One tile, which the game sets up. It is its own template, so a pool can copy it.</summary>
        public ItemDisplay ItemTile(float side = ItemWidgets.Side) => parent.Entity.Nest(ItemWidgets.Tile).Size(side);

        /// <summary>An inventory under its name and count, as tall as its cells. Put it in a scrolling list.</summary>
        public InventoryDisplay InventoryGrid(int columns = BagColumns, bool priced = false)
        {
            var root = parent.Column().Named("Inventory");
            var header = root.Row().Named("Header");
            var name = header.Text().Bold().Tinted(Theme.Muted).Grow();
            return root.AsInventoryGrid(name, header.Caption(), columns, priced);
        }

        /// <summary>A grid in a column, whose name and count are written elsewhere, such as in a window's header.</summary>
        public InventoryDisplay AsInventoryGrid(Label name, Label count, int columns = BagColumns, bool priced = false)
        {
            var holder = parent.Column().Named("Cells");
            var grid = holder.Grid(columns, ItemWidgets.Side);
            var spinner = holder.Spinner().Pin(Align.Top, y: -Theme.Padding).Fading();

            // A bag is filled in a few frames, for which the spinner would only flicker.
            spinner.Entity.Require<CanvasGroupFade>().delay = 0.1f;
            return parent.Entity.Add(
                new InventoryDisplay
                {
                    entryPrefab = priced ? ItemWidgets.PricedCell : ItemWidgets.Cell,
                    displayNameText = name,
                    capacityText = count,
                    capacityTextFormat = "{1} / {0}",
                    loadingIndcator = spinner,
                    contentFadeGroup = grid.FadingInPlace(),
                    contentLayout = grid,
                    gridLayoutElement = holder.GetOrAdd<LayoutElement>(),
                    entriesParent = grid.Entity,
                }
            );
        }

        /// <summary>All slots of an item. Those of a preview can be looked at, but not emptied or selected.</summary>
        public ItemSlotCollectionDisplay ItemSlots(
            int columns = BagColumns,
            bool preview = false,
            float side = ItemWidgets.Side
        )
        {
            var grid = parent.Grid(columns, side).Named("Slots").Entity;
            return grid.Add(
                new ItemSlotCollectionDisplay
                {
                    entriesParent = grid,
                    editable = !preview,
                    contentSelectable = !preview,
                    showOperationMenu = !preview,
                }
            );
        }

        /// <summary>One slot, which the game sets up.</summary>
        public SlotDisplay ItemSlot() => parent.Entity.Nest(ItemWidgets.Slot);

        /// <summary>A track that fills from the left, with the part that is lost for good on the right.</summary>
        public (Image Fill, Image Loss) DurabilityBar(float height = 10)
        {
            var fill = parent.ProgressBar(Theme.Good, height);
            var loss = fill.Entity.Parent!.Swatch(ItemWidgets.Lost, Image.Round).Named("Loss").Stretch();
            loss.Fill = ImageFill.RightToLeft;
            return (fill, loss);
        }

        /// <summary>An item's picture on a plate that glows in the colour of its quality.</summary>
        public (Image Icon, SoftShadow Glow) Portrait(float side)
        {
            var plate = parent.Swatch(Theme.Well, Theme.ControlRadius).Named("Portrait").Size(side).Rimmed();
            return (plate.Picture().Stretch(side / 12), plate.Entity.Add(new SoftShadow { Color = Color.Clear }));
        }

        public Image Spinner(float side = 40)
        {
            var arc = parent.Dot(Theme.Muted, side).Named("Spinner");
            (arc.OutlineWidth, arc.Fill, arc.FillAmount) = (4, ImageFill.Clockwise, 0.7f);
            arc.Entity.Add(
                new RotationLooper { clock = arc.Entity.Add(new LooperClock()), eulerRotationB = new(0, 0, -360) }
            );
            return arc;
        }
    }
}
