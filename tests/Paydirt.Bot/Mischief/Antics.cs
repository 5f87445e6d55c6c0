/*
 * Picks a random piece of mouse or window play and returns it as a name and an action, so the
 * caller can note the name before anything happens. Next aims first, mostly at a control within
 * reach, and then draws the antic by weight. The aimed point is fixed at that moment, while
 * durations, stroke ends and window sizes are drawn when the action runs. The Random belongs to
 * the caller, so an added or moved draw changes what a seed replays.
 */
using Paydirt.Desktop;
using Paydirt.Desktop.Windowing;

namespace Paydirt.Bot.Mischief;

/// <summary>What a careless hand does with a mouse and a window, mostly to controls that are on screen.</summary>
internal sealed class Antics(Playthrough game, Random whim)
{
    private const float Stall = 0.25f;

    private Mouse Mouse => game.Mouse;

    private Vector2 Anywhere => Screen.Size * new Vector2(whim.NextSingle(), whim.NextSingle());

    /// <summary>Chooses one, to be played by the caller.</summary>
    public (string Name, Action Play) Next()
    {
        var (target, point) = Aim();
        return whim.Next(100) switch
        {
            < 24 => ($"click {target}", () => Mouse.Click(point)),
            < 34 => ($"tap {target}", () => Mouse.Tap(point)),
            < 48 => ($"click {target} again and again", () => Hammer(point)),
            < 54 => ($"hold {target}", () => Hold(point)),
            < 66 => ($"drag from {target}", () => Mouse.Drag(point, Anywhere, Moment(1))),
            < 78 => ($"scribble from {target}", () => Scribble(point)),
            < 84 => ("hammer the action button", () => Hammer(game.ActionButton._area.RectTransform.ScreenCentre)),
            < 88 => ("resize", Resize),
            < 91 => ("stall", () => game.Frame(Stall)),
            _ => ("dawdle", () => game.Wait(Moment(3))),
        };
    }

    /// <summary>Mostly short: the races are in the first few frames after something has begun.</summary>
    public float Moment(float longest) => 0.01f + longest * MathF.Pow(whim.NextSingle(), 3);

    /// <summary>
    /// A child that takes the hit still counts as the control; a centre that is covered, off screen
    /// or hits nothing does not.
    /// </summary>
    private static bool IsInReach(Control control) =>
        control.IsRunning && new Rect(Vector2.Zero, Screen.Size).Contains(control.RectTransform.ScreenCentre)
        && Canvas.HitTest(control.RectTransform.ScreenCentre)?.IsWithin(control.Transform) == true;

    private (string Name, Vector2 Point) Aim()
    {
        var controls = Canvas.OnScreen.SelectMany(canvas => canvas.Object.GetAllInChildren<Control>())
            .Where(IsInReach).ToList();
        // One aim in five ignores the controls even when there are some.
        if (controls.Count == 0 || whim.Next(5) == 0)
            return ("anywhere", Anywhere);

        var control = controls[whim.Next(controls.Count)];
        var rect = control.RectTransform.ScreenRect;
        // Only the centre was tested for reach, so this point may fall under a neighbour or beyond
        // the screen edge.
        var share = new Vector2(whim.NextSingle(), whim.NextSingle());
        return (control.Object.Path, rect.Min + (rect.Max - rect.Min) * share);
    }

    private void Hammer(Vector2 point)
    {
        for (int left = whim.Next(2, 6); left > 0; left--)
        {
            Mouse.Tap(point);
            game.Wait(Moment(0.4f));
        }
    }

    private void Hold(Vector2 point)
    {
        Mouse.Press(point);
        // Cubing favours short holds: a draw of 0.5 gives 0.01 + 5 * 0.125 = 0.635 s.
        game.Wait(Moment(5));
        Mouse.Release();
    }

    private void Scribble(Vector2 point)
    {
        Mouse.Press(point);
        for (int strokes = whim.Next(2, 9); strokes > 0; strokes--)
        {
            Mouse.GlideTo(Anywhere, Moment(1.2f));
            // The button is still down here, so the window may change size in the middle of a
            // drag.
            if (whim.Next(25) == 0)
                Resize();
        }

        Mouse.Release();
    }

    // A window without height is a minimised one.
    private void Resize()
    {
        var window = new PixelSize(whim.Next(320, 3440), whim.Next(10) == 0 ? 0 : whim.Next(600, 1440));
        var picture = window.Height == 0 ? window : PictureArea.Within(window).Size;
        Screen.Fit(picture.Width, picture.Height);
        game.Frame();
    }
}
