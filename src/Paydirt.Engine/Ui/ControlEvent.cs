/*
 * Names what InterfaceState.DispatchPointer sends a control, in the order Up, Click, Exit, Enter,
 * Down, Hold within one pass.
 */
namespace Paydirt.Engine.Ui;

internal enum ControlEvent
{
    Enter,
    Down,
    Hold,
    Up,
    Click,
    Exit,
}
