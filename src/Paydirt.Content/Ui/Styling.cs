namespace Paydirt.Content.Ui;

/// <summary>Adjusts how a graphic looks. Each returns the graphic.</summary>
internal static class Styling
{
    public static T Tinted<T>(this T graphic, Color color) where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    extension(Text text)
    {
        public Text Bold()
        {
            text.IsBold = true;
            return text;
        }

        /// <summary>Edged, so that it can be read straight on the view.</summary>
        public Text Shadowed()
        {
            text.HasShadow = true;
            return text;
        }

        /// <param name="alignment">A point of <see cref="Anchor"/>.</param>
        public Text Aligned(Vector2 alignment)
        {
            text.Alignment = alignment;
            return text;
        }

        /// <summary>Shrinks rather than wraps.</summary>
        public Text OneLine()
        {
            text.Wraps = false;
            return text;
        }

        /// <summary>Shows a number or a sign, which needs no translation.</summary>
        public Text Showing(string value)
        {
            text.Value = value;
            return text;
        }
    }
}
