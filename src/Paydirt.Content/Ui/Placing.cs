namespace Paydirt.Content.Ui;

/// <summary>Says where a widget lies in its parent, in canvas units with Y up. Each returns the widget.</summary>
internal static class Placing
{
    extension<T>(T widget) where T : UiComponent
    {
        /// <summary>Puts its own point <paramref name="anchor"/> at x, y from the same point of its parent.</summary>
        public T At(Vector2 anchor, float x, float y, float width, float height)
        {
            widget.RectTransform.Place(anchor, new Vector2(x, y), new Vector2(width, height));
            return widget.PivotAt(Anchor.Centre);
        }

        /// <summary>In the middle of its parent, or wherever a row or a column puts it.</summary>
        public T Sized(float width, float height) => widget.At(Anchor.Centre, 0, 0, width, height);

        public T Fill(float margin = 0) => widget.Fill(margin, margin, margin, margin);

        public T Fill(float left, float bottom, float right, float top)
        {
            widget.RectTransform.Stretch(left, bottom, right, top);
            return widget;
        }

        /// <summary>A band across the parent, this far below its top.</summary>
        public T AlongTop(float below, float height, float margin = Theme.Margin) =>
            widget.At(Anchor.Top, 0, -below, -2 * margin, height).Spanning();

        /// <summary>A band across the parent, this far above its bottom.</summary>
        public T AlongBottom(float above, float height, float margin = Theme.Margin) =>
            widget.At(Anchor.Bottom, 0, above, -2 * margin, height).Spanning();

        /// <summary>Without moving it, makes it turn, scale and grow about a point other than its middle.</summary>
        public T PivotAt(Vector2 pivot)
        {
            var rect = widget.RectTransform;
            rect.AnchoredPosition += (pivot - rect.Pivot) * rect.Size;
            rect.Pivot = pivot;
            return widget;
        }

        /// <summary>Anticlockwise.</summary>
        public T Turned(float degrees)
        {
            widget.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
            return widget;
        }

        /// <summary>Starts inactive.</summary>
        public T Hidden()
        {
            widget.Object.SetActive(false);
            return widget;
        }

        private T Spanning()
        {
            var rect = widget.RectTransform;
            (rect.AnchorMin, rect.AnchorMax) = (rect.AnchorMin with { X = 0 }, rect.AnchorMax with { X = 1 });
            return widget;
        }
    }
}
