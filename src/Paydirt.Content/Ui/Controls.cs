namespace Paydirt.Content.Ui;

/// <summary>The widgets that answer the pointer. A button has a caption, an icon, or both side by side.</summary>
internal static class Controls
{
    private const float IconSize = 56;
    private const float Padding = 20;

    // A raised face has a lip along its bottom, so what it shows sits a little above its middle.
    private const float Lip = 6;

    extension(UiComponent parent)
    {
        /// <summary>The gold button of a window's main action.</summary>
        public Button MainButton(string? key = null, Sprite? icon = null) =>
            parent.CaptionedButton(Frames.GoldButton, Theme.Ink, key, icon);

        public Button PlainButton(string? key = null, Sprite? icon = null) =>
            parent.CaptionedButton(Frames.WoodButton, Theme.Cream, key, icon);

        public Button CaptionedButton(Sprite face, Color captionColor, string? key = null, Sprite? icon = null)
        {
            var button = parent.BareButton(face, key ?? "Button");
            float iconRoom = icon is null ? 0 : IconSize + Padding / 2;
            if (icon is not null)
                button.Picture(icon, "Icon").At(Anchor.Left, Padding, Lip / 2, IconSize, IconSize);
            button.Label(key, Theme.ButtonSize).Bold().Tinted(captionColor)
                .Fill(Padding + iconRoom, 6 + Lip, Padding, 6);
            return button;
        }

        /// <summary>A round button that shows only an icon.</summary>
        public Button IconButton(Sprite icon, bool isMain = false)
        {
            var button = parent.BareButton(isMain ? Frames.GoldRoundButton : Frames.WoodRoundButton, "Icon button");
            var picture = button.Picture(icon, "Icon").RectTransform;
            (picture.AnchorMin, picture.AnchorMax) = (new Vector2(0.2f), new Vector2(0.8f));
            return button;
        }

        /// <summary>A clickable face with nothing on it yet.</summary>
        public Button BareButton(Sprite face, string name = "Button") =>
            parent.Picture(face, name).Object.Add(new Button());

        /// <summary>Looks best about 64 high; its knob reaches half that beyond either end.</summary>
        public Slider Slider(float min, float max, bool wholeNumbers = false)
        {
            var area = parent.Group("Slider");
            var track = area.ProgressBar(out var fill).Fill(-12, 18, -12, 18);
            track.IsPointerTarget = true;
            var knob = area.Picture(Frames.GoldRoundButton, "Knob").Sized(58, 58);
            knob.IsPointerTarget = true;
            return area.Object.Add(new Slider
            {
                Min = min,
                Max = max,
                WholeNumbers = wholeNumbers,
                Fill = fill,
                Handle = knob.RectTransform,
            });
        }
    }

    extension(Button button)
    {
        public Text Caption => button.Object.GetInChildren<Text>()!;

        public Image Face => button.Object.Get<Image>()!;
    }
}
