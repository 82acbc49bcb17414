namespace SlimeToy.Host;

/// <summary>Settings that return their widget, so that a screen can be written as one tree.</summary>
public static class WidgetBuilding
{
    extension<T>(T widget) where T : Widget
    {
        public T Sized(float width, float height) => widget.Sized(new Vector2(width, height));

        public T Sized(float side) => widget.Sized(new Vector2(side));

        public T Sized(Vector2 size)
        {
            widget.Size = size;
            return widget;
        }

        public T Pivoted(float x, float y)
        {
            widget.Pivot = new Vector2(x, y);
            return widget;
        }

        public T Tinted(Color color)
        {
            widget.Color = color;
            return widget;
        }

        public T Faded(float alpha)
        {
            widget.Alpha = alpha;
            return widget;
        }

        public T AtDepth(int depth)
        {
            widget.Depth = depth;
            return widget;
        }

        public T Clipping()
        {
            widget.Clips = true;
            return widget;
        }

        /// <summary>Stops presses from reaching what lies behind.</summary>
        public T Blocking()
        {
            widget.TakesPointer = true;
            return widget;
        }

        public T OnClick(Action handler)
        {
            widget.Clicked += handler;
            return widget;
        }

        public T OnPress(Action handler)
        {
            widget.Pressed += _ => handler();
            return widget;
        }

        public T OnRelease(Action handler)
        {
            widget.Released += _ => handler();
            return widget;
        }

        public T OnDrag(Action<PointerEvent> handler)
        {
            widget.Dragged += handler;
            return widget;
        }

        /// <summary>Keeps the widget over its parent's rectangle, or over the screen if no parent has one.</summary>
        public T FillingParent(float margin = 0) => widget.With(Anchor.Filling(margin));

        /// <summary>Keeps the widget at an offset from a point of its parent's rectangle, (0, 0) to (1, 1).</summary>
        public T AnchoredAt(float x, float y, float offsetX = 0, float offsetY = 0) =>
            widget.With(Anchor.At(new Vector2(x, y), new Vector2(offsetX, offsetY)));
    }
}
