namespace Paydirt.Content.Ui;

/// <summary>
/// The pieces that the interface is built from. Each becomes the last child of the widget that it is called on,
/// fills it until <see cref="Placing"/> says otherwise, and localizes itself when it is given a key.
/// </summary>
internal static class Widgets
{
    /// <summary>How far below a modal panel's top its content may begin.</summary>
    public const float TitleHeight = 136;

    /// <summary>A new root. It is 1080 units high and from 1440 (4:3) to 2520 (21:9) wide.</summary>
    public static Canvas ScreenCanvas(string name, int sortOrder) =>
        new SceneObject(name, new RectTransform()).Add(new Canvas { SortOrder = sortOrder });

    /// <summary>A canvas in the world, <paramref name="metres"/> large, to be read from its -Z side.</summary>
    public static Canvas WorldCanvas(
        this SceneObject parent, Vector2 metres, Vector3 position, Vector3 eulerAngles = default,
        float unitsPerMetre = 400)
    {
        var rect = new RectTransform
        {
            Size = metres * unitsPerMetre,
            LocalPosition = position,
            LocalEulerAngles = eulerAngles,
            LocalScale = new Vector3(1 / unitsPerMetre),
        };
        return parent.Adopt(new SceneObject("Canvas", rect)).Add(new Canvas { IsInWorld = true });
    }

    /// <summary>A root with no parent yet, for a template that is spawned into a canvas.</summary>
    public static CanvasGroup Loose(string name) =>
        new SceneObject(name, new RectTransform().Stretch()).Add(new CanvasGroup());

    extension(UiComponent parent)
    {
        /// <summary>A child that carries <paramref name="component"/>.</summary>
        public T Widget<T>(string name, T component) where T : UiComponent =>
            parent.Object.Adopt(new SceneObject(name, new RectTransform().Stretch())).Add(component);

        /// <summary>Draws nothing: it holds other widgets, and can fade them together.</summary>
        public CanvasGroup Group(string name) => parent.Widget(name, new CanvasGroup());

        public StackLayout Row(float spacing, Vector2? alignment = null) =>
            parent.Widget("Row", new StackLayout { Spacing = spacing, Alignment = alignment ?? Anchor.Centre });

        public StackLayout Column(float spacing, Vector2? alignment = null) => parent.Widget(
            "Column", new StackLayout { IsVertical = true, Spacing = spacing, Alignment = alignment ?? Anchor.Top });

        /// <summary>An icon or one of the <see cref="Frames"/>; with no sprite, a plain rectangle.</summary>
        public Image Picture(Sprite? sprite, string name = "Picture") =>
            parent.Widget(name, new Image { Sprite = sprite });

        /// <summary>A window's panel, which stops the pointer.</summary>
        public Image Panel(string name = "Panel") =>
            parent.Widget(name, new Image { Sprite = Frames.Panel, IsPointerTarget = true });

        /// <summary>A small backing for what lies on the view. The pointer goes through it.</summary>
        public Image Plate(string name = "Plate") => parent.Picture(Frames.Plate, name);

        public Image Inset(string name = "Inset") => parent.Picture(Frames.Inset, name);

        public Image Card(string name = "Card") => parent.Picture(Frames.Card, name);

        /// <summary>Darkens what lies below and stops the pointer.</summary>
        public Image Dimmer(float alpha) =>
            parent.Widget("Dimmer", new Image { Color = Color.Black.WithAlpha(alpha), IsPointerTarget = true });

        /// <summary>A closed modal window: a disabled dimmer, and an inactive panel with a title over a rule.</summary>
        public ModalFrame Modal(float width, float height, string? titleKey = null)
        {
            var background = parent.Dimmer(alpha: 0);
            background.Enabled = false;
            var panel = parent.Panel().Sized(width, height).Hidden();
            var title = panel.Title(titleKey).AlongTop(28, 76, margin: 110);
            panel.Rule().AlongTop(112, 4, margin: 56);
            return new ModalFrame(background, panel, title);
        }

        public Image Rule() => parent.Picture(Frames.Pill, "Rule").Tinted(Theme.LightWalnut);

        /// <summary>Cream, centred, wrapping words.</summary>
        public Text Label(string? key = null, float size = Theme.BodySize)
        {
            var text = parent.Widget(key ?? "Label", new Text { Size = size, Color = Theme.Cream });
            if (key is not null)
                text.Object.Add(new LocalizedText(key));
            return text;
        }

        public Text Title(string? key = null) => parent.Label(key, Theme.TitleSize).Bold().OneLine().Tinted(Theme.Gold);

        /// <summary>A bold figure on one line.</summary>
        public Text Number(float size = Theme.ButtonSize) => parent.Label(size: size).Bold().OneLine();

        /// <summary>Returns the track; <paramref name="fill"/> shows the progress by its fill amount.</summary>
        public Image ProgressBar(out Image fill, Color? color = null)
        {
            var track = parent.Picture(Frames.Pill, "Progress bar").Tinted(Theme.LightWalnut);
            track.Picture(Frames.Pill).Tinted(Theme.Ink).Fill(2);
            fill = track.Picture(Frames.Pill, "Fill").Tinted(color ?? Theme.Gold).Fill(6);
            return track;
        }
    }
}
