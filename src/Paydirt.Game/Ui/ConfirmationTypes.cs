/*
 * Selects the header and question that ConfirmationWindow.Init puts up.
 */
namespace Paydirt.Game.Ui;

internal enum ConfirmationTypes
{
    Exit,
    Stuck,
}
