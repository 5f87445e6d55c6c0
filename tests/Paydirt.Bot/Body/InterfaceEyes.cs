/*
 * Judges the interface from what the canvases would draw and what a click would hit. Visible
 * gathers the graphics on the screen, and the searches for texts and buttons build on it. Clicking
 * goes through Aim, which waits until Hindrance finds no obstacle and the target has stopped
 * moving. TextFaults is the separate audit of legibility, and Collisions within it relies on
 * graphics coming in the order in which they are drawn.
 */
using Paydirt.Desktop.Ui;

namespace Paydirt.Bot.Body;

/// <summary>What a player sees of the interface, and clicking on it as they would.</summary>
internal static class InterfaceEyes
{
    /// <summary>
    /// Anything drawn fainter than this counts as unseen, both in Visible and when Hindrance looks
    /// for a faded target.
    /// </summary>
    private const float FaintestAlpha = 0.5f;

    /// <summary>The em, in canvas units: 12 pixels in a window 720 high.</summary>
    private const float SmallestLegibleSize = 18;

    extension(Playthrough game)
    {
        public void Click(UiComponent widget, float timeout = 10) => game.Click(widget.RectTransform, timeout);

        /// <summary>Waits until it stands still where a click would reach it, and clicks its middle.</summary>
        public void Click(RectTransform target, float timeout = 10) => game.Mouse.Click(game.Aim(target, timeout));

        /// <summary>Clicks the button on the screen whose caption is the text of this key.</summary>
        public void ClickCaption(string key, float timeout = 10)
        {
            Button? button = null;
            // Searches anew at each check, so a button that appears later is still found, and the
            // one clicked is from the last search.
            game.WaitUntil($"a button says \"{key}\"", () => (button = FindButton(key)) is not null, timeout);
            game.Click(button!, timeout);
        }

        /// <summary>Waits as <c>Click</c> does, and gives the point at which to press.</summary>
        public Vector2 Aim(RectTransform target, float timeout = 10)
        {
            Rect? before = null;
            if (!game.TryWaitUntil(IsReady, timeout))
                throw game.Stuck($"cannot click {target.Object.Path}: {Hindrance(target) ?? "it never stands still"}");
            return target.ScreenCentre;

            bool IsReady()
            {
                // Compares the corner with that of the previous check, so the first check never
                // passes. A panel sliding 10 units between checks is waited for; one creeping by 3
                // counts as still.
                bool isStill = before is { } rect && Vector2.Distance(rect.Min, target.ScreenRect.Min) < 4;
                before = target.ScreenRect;
                return isStill && Hindrance(target) is null;
            }
        }

        // Answers for this instant, without Aim's demand that the widget stand still.
        public bool CanClick(UiComponent widget) => Hindrance(widget.RectTransform) is null;

        // Does not ask whether something is drawn on top: a covered graphic still counts as seen.
        public bool Sees(Graphic graphic) => Visible().Any(drawn => drawn.Graphic == graphic);

        /// <summary>The text of this key is on the screen.</summary>
        public bool Reads(string key) => game.VisibleTexts().Any(text => text.Value == LocalizationTable.Get(key));

        public List<Text> VisibleTexts() =>
            [.. Visible().Select(drawn => drawn.Graphic).OfType<Text>()
                .Where(text => !string.IsNullOrEmpty(text.Value))];

        /// <summary>Each text or sign that overflows, is too small, lacks a glyph, is cut off or is run over.</summary>
        public List<string> TextFaults()
        {
            // Signs in the world are checked for glyphs and overflow only, since their size and
            // place on the screen depend on where the player stands.
            List<DrawnGraphic> signs = [];
            foreach (var canvas in Roster<Canvas>.Members.Where(canvas => canvas.IsInWorld))
                canvas.Collect(signs);
            return
            [
                .. game.VisibleTexts().Select(text => Describe(text, FaultOf(text) ?? ScreenFaultOf(text)))
                    .Concat(signs.Select(drawn => drawn.Graphic).OfType<Text>()
                        .Select(text => Describe(text, FaultOf(text))))
                    .OfType<string>(),
                .. Collisions([.. Visible()]),
            ];
        }
    }

    private static IEnumerable<DrawnGraphic> Visible()
    {
        List<DrawnGraphic> all = [];
        foreach (var canvas in Canvas.OnScreen)
            canvas.Collect(all);
        // Being partly on the screen is enough here; ScreenFaultOf is what demands that a text lie
        // wholly inside.
        return all.Where(drawn => drawn.Color.A >= FaintestAlpha
            && drawn.Graphic.RectTransform.ScreenRect is { Width: > 1 } rect
            && rect.Overlaps(new Rect(Vector2.Zero, Screen.Size)));
    }

    /// <summary>
    /// Takes the last match, which is the one drawn latest, when several buttons share a caption.
    /// Texts that belong to no button are passed over.
    /// </summary>
    private static Button? FindButton(string key) => Visible()
        .Where(drawn => drawn.Graphic is Text text && text.Value == LocalizationTable.Get(key))
        .Select(drawn => drawn.Graphic.Object.GetInParents<Button>())
        .LastOrDefault(button => button is not null);

    /// <summary>
    /// Gives null when a click would work. The checks run from the plainest cause on, so a hidden
    /// target is reported as hidden and not as covered by whatever lies there instead.
    /// </summary>
    private static string? Hindrance(RectTransform target)
    {
        if (!target.Object.ActiveInHierarchy || target.Object.GetInParents<Canvas>() is not { Enabled: true })
            return "it is hidden";
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(target.ScreenCentre))
            return "it is off the screen";

        // A target may be a mere part of a control, such as its caption, so a hit anywhere within
        // the owning control is accepted. Without a control, the hit must be within the target
        // itself.
        var control = target.Object.GetInParents<Control>();
        var hit = Canvas.HitTest(target.ScreenCentre);
        if (hit is null || !hit.IsWithin(control?.Transform ?? target))
            return $"the click would land on {hit?.Object.Path ?? "nothing"}";
        if (control is { IsUsable: false })
            return "it is disabled";

        // Goes by the graphics' own alpha, while Visible goes by the colour drawn. A touch area
        // that is transparent by its own setting therefore passes, but an opaque button drawn
        // below the threshold is faded out.
        bool isMeantToShow = target.Object.GetAllInChildren<Graphic>().Any(graphic => graphic.Alpha >= FaintestAlpha);
        return isMeantToShow && !Visible().Any(drawn => drawn.Graphic.Transform.IsWithin(target))
            ? "it is faded out"
            : null;
    }

    private static string? Describe(Text text, string? fault) =>
        fault is null ? null : $"{text.Object.Path}: \"{text.Value}\" {fault}";

    /// <summary>
    /// A line break needs no glyph, and an empty text cannot overflow.
    /// </summary>
    private static string? FaultOf(Text text) =>
        text.Value.Any(character => character != '\n' && !Typeface.Main.HasGlyph(character)) ? "lacks a glyph"
        : text.Value != "" && text.LayOut(Typeface.Main).Overflows ? "overflows"
        : null;

    /// <summary>Words that others are drawn over, unless a window or a pop-up lies in between.</summary>
    private static IEnumerable<string> Collisions(List<DrawnGraphic> backToFront)
    {
        var graphics = backToFront.Select(drawn => drawn.Graphic).Where(graphic => graphic is not Text { Value: "" });
        foreach (var (i, graphic) in graphics.Index())
        {
            // Only the first graphic found over the words matters. If it is a panel, the words are
            // meant to be covered and the search ends, so text on that panel is no collision; if
            // it is a text, the two are reported.
            if (graphic is Text text && graphics.Skip(i + 1).FirstOrDefault(over => Meets(over, text)) is Text other)
                yield return $"{text.Object.Path}: \"{text.Value}\" runs into \"{other.Value}\"";
        }
    }

    private static bool Meets(Graphic over, Text text)
    {
        var (cover, words) = (AreaOf(over), AreaOf(text));
        bool sharesCanvas = over.Object.GetInParents<Canvas>() == text.Object.GetInParents<Canvas>();
        // Any overlap counts for a text, a pointer target or a graphic of the same canvas. Other
        // graphics must cover both corners of the words, so an ornament from another canvas that
        // touches their edge does not excuse a collision.
        return over is Text || over.IsPointerTarget || sharesCanvas
            ? cover.Overlaps(words)
            : cover.Contains(words.Min) && cover.Contains(words.Max);
    }

    /// <summary>
    /// For a text, takes the laid-out words and not the box around them, so that empty margins
    /// neither collide nor leave the screen.
    /// </summary>
    private static Rect AreaOf(Graphic graphic) => graphic is Text text
        ? text.LayOut(Typeface.Main).Bounds.Transformed(text.Transform.LocalToWorld)
        : graphic.RectTransform.ScreenRect;

    private static string? ScreenFaultOf(Text text)
    {
        var layout = text.LayOut(Typeface.Main);
        var covered = AreaOf(text);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        // Tests the size that the layout settled on, and reports it ahead of a text's leaving the
        // screen.
        return layout.Size < SmallestLegibleSize ? $"is too small to read at {layout.Size:F0}"
            : !screen.Contains(covered.Min) || !screen.Contains(covered.Max) ? "leaves the screen"
            : null;
    }
}
