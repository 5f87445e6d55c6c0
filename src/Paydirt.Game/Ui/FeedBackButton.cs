namespace Paydirt.Game.Ui;

/// <summary>A mail button whose subject and body are keys of the localization table.</summary>
internal sealed class FeedBackButton : Component
{
    internal required string _devoloperEmail;
    internal required string _messageTheme;
    internal required string _fillingLetter;

    public void SendEmail() => FeedbackMail.Open(
        this, _devoloperEmail, LocalizationTable.Get(_messageTheme), LocalizationTable.Get(_fillingLetter));
}
