/*
 * Builds the consent canvas: a dimmer, a panel on it and one button, wired to an AgreementUI that
 * receives the texts to fill in and is told of the click.
 */
using Paydirt.Content.Ui;

namespace Paydirt.Content.Title;

/// <summary>The first launch's question, set between the game's name and the loading bar.</summary>
internal static class ConsentPanel
{
    private const int Accepted = 1;

    public static SceneObject Build()
    {
        var canvas = Widgets.ScreenCanvas("Consent", CanvasOrder.Consent);
        // It starts fully transparent. AgreementUI gets it both as the panel's object and as the
        // backdrop, and the panel is its child.
        var dimmer = canvas.Dimmer(alpha: 0);
        var panel = dimmer.Panel().At(Anchor.Centre, 0, -100, 1000, 470);
        var accept = panel.MainButton().At(Anchor.Bottom, 0, Theme.Margin, 420, Theme.ButtonHeight);
        var agreement = canvas.Object.Add(new AgreementUI
        {
            _agreementPanel = dimmer.Object,
            _backdrop = dimmer,
            _headerText = panel.Title().AlongTop(36, 76, margin: 80),
            _descriptionText = panel.Label(size: 32).AlongTop(118, 200, margin: 64),
            _acceptText = accept.Caption,
        });
        accept.OnClick.Add(() => agreement.OnFTUEButtonClick(Accepted));
        return canvas.Object;
    }
}
