namespace Zolmet.Content.Screens.Kit;

/// <summary>Sizes and places an element. Each word takes an entity or a component and hands it back.</summary>
public static class Placement
{
    extension<T>(T element)
        where T : IHasEntity
    {
        public T Size(float side) => element.Size(side, side);

        public T Size(float width, float height) => element.Width(width).Height(height);

        public T Width(float width)
        {
            element.Entity.Rect.Width = width;
            element.Entity.Get<LayoutElement>()?.PreferredWidth = null;
            element.Entity.Get<LayoutElement>()?.FlexibleWidth = null;
            return element;
        }

        public T Height(float height)
        {
            element.Entity.Rect.Height = height;
            element.Entity.Get<LayoutElement>()?.PreferredHeight = null;
            element.Entity.Get<LayoutElement>()?.FlexibleHeight = null;
            return element;
        }

        public T MinWidth(float width) => element.Laid(layout => layout.MinWidth = width);

        public T MinHeight(float height) => element.Laid(layout => layout.MinHeight = height);

        /// <summary>Caps an element that sizes itself, outside any row or column; its paragraphs then wrap.</summary>
        public T MaxWidth(float width)
        {
            element.Entity.GetOrAdd<SizeFitter>().MaxSize = new Vector2(width, float.PositiveInfinity);
            return element;
        }

        /// <summary>Takes a share of the spare room along its row or column, and is the first to give way.</summary>
        public T Grow(float weight = 1) =>
            element.Laid(layout =>
            {
                if (IsInRow(element.Entity))
                    layout.FlexibleWidth = weight;
                else
                    layout.FlexibleHeight = weight;
            });

        /// <summary>Divides its row or column with the other sharers by weight alone, whatever they hold.</summary>
        public T Share(float weight = 1) =>
            element
                .Grow(weight)
                .Laid(layout =>
                {
                    if (IsInRow(element.Entity))
                        layout.MinWidth = layout.PreferredWidth = 0;
                    else
                        layout.MinHeight = layout.PreferredHeight = 0;
                });

        /// <summary>Takes all the spare room of its row or column, in both directions.</summary>
        public T Expand() => element.Laid(layout => layout.FlexibleWidth = layout.FlexibleHeight = 1);

        /// <summary>Sits at a point of its parent (see <see cref="Align"/>), moved right by x and up by y, outside any layout.</summary>
        public T Pin(Vector2 point, float x = 0, float y = 0)
        {
            Unlaid(element.Entity).Pin(point, new Vector2(x, y));
            return element;
        }

        /// <summary>Covers its parent, less a margin, outside any layout.</summary>
        public T Stretch(Edges margin = default)
        {
            Unlaid(element.Entity).Stretch(margin);
            return element;
        }

        /// <summary>Runs along one side of its parent, such as <see cref="Align.Bottom"/>, outside any layout.</summary>
        public T Dock(Vector2 side, float thickness, float endMargin = 0)
        {
            var rect = Unlaid(element.Entity);
            var runsAcross = side.X == Align.Center.X;
            rect.Pin(side);
            rect.AnchorMin = runsAcross ? side with { X = 0 } : side with { Y = 0 };
            rect.AnchorMax = runsAcross ? side with { X = 1 } : side with { Y = 1 };
            rect.SizeDelta = runsAcross ? new(-2 * endMargin, thickness) : new(thickness, -2 * endMargin);
            return element;
        }

        /// <summary>Sets the padding of a row, column or grid.</summary>
        public T Pad(Edges padding)
        {
            element.Entity.Require<LayoutGroup>().Padding = padding;
            return element;
        }

        public T Pad(float horizontal, float vertical) => element.Pad(new Edges(horizontal, vertical));

        /// <summary>Gathers the children of a row, column or grid, at their own sizes, or a label's text, at a point.</summary>
        public T Aligned(Vector2 point)
        {
            element.Entity.Get<Label>()?.Alignment = point;
            element.Entity.Get<LayoutGroup>()?.Alignment = point;
            element.Entity.Get<StackLayout>()?.StretchesAcross = false;
            return element;
        }

        public T Centered() => element.Aligned(Align.Center);

        public T Named(string name)
        {
            element.Entity.Name = name;
            return element;
        }

        /// <summary>Starts switched off.</summary>
        public T Inactive()
        {
            element.Entity.SetActive(false);
            return element;
        }

        private T Laid(Action<LayoutElement> change)
        {
            change(element.Entity.GetOrAdd<LayoutElement>());
            return element;
        }
    }

    private static bool IsInRow(Entity entity) => entity.Parent?.Get<StackLayout>() is { Direction: Axis.Horizontal };

    private static UiRect Unlaid(Entity entity)
    {
        // The root of a recipe does not know yet where it will be put.
        if (entity.Parent is null || entity.Parent.Get<LayoutGroup>() is not null)
            entity.GetOrAdd<LayoutElement>().IsIgnored = true;
        return entity.Rect;
    }
}
