using Paydirt.Content.Ui;

namespace Paydirt.Content.Stations.Shaking;

/// <summary>What lies over the view while the player is at the shaking table.</summary>
internal static class ShakingWindow
{
    public static SceneObject Make()
    {
        var canvas = Widgets.ScreenCanvas("Shaking UI", CanvasOrder.Station);
        var prompt = canvas.Group("Prompt").PivotAt(Anchor.Bottom);
        prompt.Alpha = 0;
        prompt.ProgressBar(out var fill).At(Anchor.Bottom, 0, 14, 420, 28);
        fill.FillAmount = 0;
        return canvas.Object.Add(new ShakingStationUI
        {
            _prompt = prompt,
            _promptText = prompt.HintLine(),
            _progress = fill,
            _tutorialLesson = canvas.TipLine().Hidden(),
            _shakingFinger = Finger(canvas, new Vector3(-130, 0, 0), new Vector3(130, 0, 0), back: 0.9f),
            _pouringFinger = Finger(canvas, new Vector3(330, 240, 0), new Vector3(330, -100, 0), back: 0.15f),
        }).Object;
    }

    /// <param name="back">The seconds in which it returns; a hurried return does not read as a drag.</param>
    private static SceneObject Finger(Canvas canvas, Vector3 from, Vector3 to, float back)
    {
        const float Stroke = 0.9f;
        var finger = canvas.Picture(Icons.Finger, "Finger").Sized(150, 150).Hidden();
        finger.Object.Add(new Animator(new AnimationState("Drag", Stroke + back) { Loops = true }
            .Move(finger.Transform, (0, from), (Stroke, to), (Stroke + back, from))));
        return finger.Object;
    }
}
