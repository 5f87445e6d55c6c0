/*
 * Lays out the title canvas, with a dark fade, the logo, and a loading label and bar that are
 * handed to an InitUI. The two icons are children of the logo, so they are placed from its corners
 * and share its slight turn; their offsets push them out past its edges.
 */
using Paydirt.Content.Ui;

namespace Paydirt.Content.Title;

/// <summary>The game's name and the loading bar.</summary>
internal static class TitleScreen
{
    public static SceneObject Build()
    {
        var canvas = Widgets.ScreenCanvas("Title screen", CanvasOrder.Hud);
        canvas.Picture(Frames.Fade).Tinted(Theme.Ink.WithAlpha(0.7f)).AlongBottom(0, 300, margin: 0);
        var logo = canvas.Picture(Logo.Sprite, "Logo").At(Anchor.Top, 0, -64, 1000, 280).Turned(1.5f);
        logo.Picture(Icons.Shovel).At(Anchor.BottomLeft, -90, -60, 190, 190);
        logo.Picture(Icons.GoldPieces).At(Anchor.BottomRight, 70, -50, 160, 160);

        var loading = canvas.Label().Bold().Shadowed().At(Anchor.Bottom, 0, 104, 800, 48);
        canvas.ProgressBar(out var filler).At(Anchor.Bottom, 0, 52, 820, 40);
        canvas.Object.Add(new InitUI { _loadingText = loading, _filler = filler });
        return canvas.Object;
    }
}
