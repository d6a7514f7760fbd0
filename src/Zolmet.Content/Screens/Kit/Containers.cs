namespace Zolmet.Content.Screens.Kit;

/// <summary>
/// Elements that hold others. A word such as <c>Row</c> adds a child; its twin <c>AsRow</c> shapes the entity itself,
/// for the root of a recipe. Rows, columns and grids take the size of their content unless they are given one.
/// </summary>
public static class Containers
{
    extension(IHasEntity element)
    {
        /// <summary>Makes the entity a layer of the interface that is 1920×1080 or larger on every screen.</summary>
        public Entity AsCanvas(int sortOrder = 0)
        {
            element.Entity.Add(new CanvasScaler());
            return element.Entity.Add(new Canvas { SortOrder = sortOrder }).Entity;
        }

        /// <summary>An empty rectangle.</summary>
        public Entity Area(string name = "Area") => element.Entity.Child(name).Rect.Entity;

        /// <summary>An empty rectangle that covers its parent.</summary>
        public Entity Overlay(string name = "Overlay") => element.Area(name).Stretch();

        /// <summary>Children from left to right, centred in its height, or all as tall as it when <paramref name="tall"/>.</summary>
        public Entity Row(float gap = Theme.Gap, bool tall = false) => element.Area("Row").AsRow(gap, tall);

        /// <summary>Children from top to bottom, each as wide as it unless it has a width of its own.</summary>
        public Entity Column(float gap = Theme.Gap) => element.Area("Column").AsColumn(gap);

        /// <summary>Square cells, in as many columns as fit when <paramref name="columns"/> is zero.</summary>
        public GridLayout Grid(int columns, float cell = Theme.CellSize, float gap = Theme.Gap) =>
            element.Grid(columns, new Vector2(cell), gap);

        public GridLayout Grid(int columns, Vector2 cell, float gap = Theme.Gap) =>
            element.Area("Grid").AsGrid(columns, cell, gap);

        public Entity AsRow(float gap = Theme.Gap, bool tall = false) =>
            Fitted(
                element,
                new StackLayout(Axis.Horizontal)
                {
                    Spacing = gap,
                    Alignment = tall ? Align.TopLeft : Align.Left,
                    StretchesAcross = tall,
                }
            ).Entity;

        public Entity AsColumn(float gap = Theme.Gap) =>
            Fitted(element, new StackLayout(Axis.Vertical) { Spacing = gap, StretchesAcross = true }).Entity;

        public GridLayout AsGrid(int columns, Vector2 cell, float gap = Theme.Gap) =>
            Fitted(
                element,
                new GridLayout
                {
                    Columns = columns,
                    CellSize = cell,
                    Spacing = new Vector2(gap),
                }
            );

        /// <summary>Pushes what follows to the far end of its row or column.</summary>
        public Entity Spacer() => element.Area("Spacer").Grow();

        /// <summary>A hairline across its row or column.</summary>
        public Image Divider()
        {
            var line = element.Swatch(Theme.Line).Named("Divider");
            var isInRow = element.Entity.Get<StackLayout>() is { Direction: Axis.Horizontal };
            return isInRow ? line.Expand().Width(Theme.Hairline) : line.Expand().Height(Theme.Hairline);
        }

        /// <summary>A padded slate column with a shadow, which stops the pointer.</summary>
        public Entity Panel(float gap = Theme.WideGap) => element.Area("Panel").AsPanel(gap);

        public Entity AsPanel(float gap = Theme.WideGap)
        {
            var panel = element.AsColumn(gap).Pad(Theme.Padding).Backed(Theme.Panel, Theme.PanelRadius).Rimmed();
            var face = panel.Require<Image>();
            face.BottomTint = new Color(0.84f, 0.85f, 0.87f);
            face.ReceivesPointer = true;
            panel.Add(
                new SoftShadow
                {
                    Color = Theme.Shadow,
                    OffsetDistance = 10,
                    Softness = 40,
                }
            );
            return panel;
        }

        /// <summary>A column raised from its panel.</summary>
        public Entity Card(float gap = Theme.Gap) =>
            element.Column(gap).Named("Card").Pad(Theme.WideGap).Backed(Theme.Card);

        /// <summary>A column sunk into its panel.</summary>
        public Entity Well(float gap = Theme.Gap) =>
            element.Column(gap).Named("Well").Pad(Theme.WideGap).Backed(Theme.Well);

        /// <summary>A translucent row over the live scene, which lets the pointer through.</summary>
        public Entity Plate(float gap = Theme.Gap) =>
            element.Row(gap).Named("Plate").Pad(Theme.WideGap, Theme.Gap).Backed(Theme.Glass);

        /// <summary>A sunken square for an item, which takes the pointer.</summary>
        public Entity Cell(float side = Theme.CellSize) => element.Area("Cell").AsCell(side);

        public Entity AsCell(float side = Theme.CellSize) =>
            element.Entity.Size(side).Backed(Theme.Well).Rimmed(Theme.Line.WithAlpha(0.07f)).TakesPointer();

        /// <summary>Dims all that is behind, and stops the pointer.</summary>
        public Image Scrim() => element.Swatch(Theme.Scrim).Named("Scrim").Stretch().TakesPointer();

        /// <summary>A panel with a title and a close button; centred, unless it is in a row or column.</summary>
        public WindowParts Window(string? titleKey, float width, Sprite? icon = null)
        {
            var panel = element.Panel().Named("Window").Width(width);
            panel.Pad(new Edges(Theme.Padding, Theme.WideGap, Theme.Padding, Theme.Padding));
            var header = panel.Row(Theme.WideGap).Named("Header").MinHeight(48);
            if (icon is not null)
                header.Icon(icon).Tinted(Theme.Accent);
            var title = header.Title(titleKey).Grow();
            var extras = header.Row().Named("Extras");
            var close = header.IconButton(Icons.Close, ButtonLook.Quiet).Size(48).Named("Close");
            panel.Divider();
            return new WindowParts(panel, title, extras, close, panel.Column(Theme.WideGap).Named("Body").Grow());
        }
    }

    private static TLayout Fitted<TLayout>(IHasEntity element, TLayout layout)
        where TLayout : LayoutGroup
    {
        element.Entity.GetOrAdd<SizeFitter>();
        return element.Entity.Add(layout);
    }
}
