namespace Tarsel.Content;

/// <summary>Settings that can be chained onto a widget while a screen is described.</summary>
public static class WidgetStyling
{
    extension(Widget widget)
    {
        public Widget With(Component component) => widget.Set(_ => widget.sceneObject.Add(component));

        public Widget Holding(params ReadOnlySpan<Widget?> children)
        {
            foreach (var child in children)
            {
                child?.PlaceUnder(widget.sceneObject);
            }

            return widget;
        }

        /// <summary>Hands out the widget's object, for a screen that shows and hides it.</summary>
        public Widget As(out SceneObject sceneObject)
        {
            sceneObject = widget.sceneObject;
            return widget;
        }

        public Widget Named(string name) => widget.Set(_ => widget.sceneObject.name = name);

        public Widget Hidden() => widget.Set(_ => widget.sceneObject.active = false);

        public Widget Size(float? width = null, float? height = null) => widget.Set(_ => (widget.width, widget.height) = (width, height));

        public Widget AtLeast(float width = 0, float height = 0) => widget.Set(_ => widget.minSize = new Vector2(width, height));

        public Widget Grow(float share = 1) => widget.Set(_ => widget.grow = share);

        public Widget Pad(Insets padding) => widget.Set(_ => widget.padding = padding);

        /// <summary>Where the widget lies in the room that its parent's layout gives it.</summary>
        public Widget Aligned(Align? x = null, Align? y = null) => widget.Set(_ => (widget.alignX, widget.alignY) = (x, y));

        /// <summary>For a row or a column.</summary>
        public Widget Gap(float gap) => widget.Line(line => line with { gap = gap });

        /// <summary>For a row or a column: gathers the children in its middle, both ways.</summary>
        public Widget Centred() => widget.Line(line => line with { along = Align.Center, across = Align.Center });

        /// <summary>For a row or a column: how the children lie across it.</summary>
        public Widget Across(Align align) => widget.Line(line => line with { across = align });

        public Widget Fill(Color color, ImageShape? shape = null) => widget.With(new Image { color = color, shape = shape ?? Theme.squareShape });

        /// <summary>Keeps the pointer from what lies behind.</summary>
        public Widget Solid() => widget.Set(_ => widget.catchesPointer = true);

        /// <summary>Floats at a point of the parent, from (0, 0) at the bottom left to (1, 1); a negative margin lets it jut out.</summary>
        public Widget Anchor(float x, float y, Insets margin = default) => widget.Set(_ =>
        {
            widget.anchorMin = widget.anchorMax = widget.pivot = new Vector2(x, y);
            (widget.floating, widget.margin) = (true, margin);
        });

        /// <summary>Floats over the whole of the parent.</summary>
        public Widget Stretch(Insets margin = default) =>
            widget.Set(_ => (widget.floating, widget.anchorMin, widget.anchorMax, widget.margin) = (true, Vector2.Zero, Vector2.One, margin));

        /// <summary>Steps out of the way of the other labels in the world that keep clear, rather than covering them.</summary>
        public Widget KeepsClear() => widget.Set(_ => widget.keepsClear = true);

        /// <summary>Draws the widget in its own turn; see <see cref="Orders"/>.</summary>
        public Widget Layer(int order) => widget.With(new Canvas { overrideSorting = true, sortingOrder = order });

        public Widget Set(Action<Widget> change)
        {
            change(widget);
            return widget;
        }

        private Widget Line(Func<LineLayout, LineLayout> change) => widget.Set(_ =>
            widget.layout = change(widget.layout as LineLayout ?? throw new InvalidOperationException($"{widget.name} is no row or column.")));
    }
}
