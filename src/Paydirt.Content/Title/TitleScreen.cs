using Paydirt.Content.Ui;

namespace Paydirt.Content.Title;

/// <summary>The game's name and the loading bar.</summary>
internal static class TitleScreen
{
    public static SceneObject Build()
    {
        var canvas = Widgets.ScreenCanvas("Title screen", CanvasOrder.Hud);
        canvas.Picture(Frames.Fade).Tinted(Theme.Ink.WithAlpha(0.7f)).AlongBottom(0, 300, margin: 0);
        canvas.Title().Showing("PAYDIRT").Shadowed().At(Anchor.Top, 0, -90, 1000, 200).Size = 180;

        var loading = canvas.Label().Bold().Shadowed().At(Anchor.Bottom, 0, 104, 800, 48);
        canvas.ProgressBar(out var filler).At(Anchor.Bottom, 0, 52, 820, 40);
        canvas.Object.Add(new InitUI { _loadingText = loading, _filler = filler });
        return canvas.Object;
    }
}
