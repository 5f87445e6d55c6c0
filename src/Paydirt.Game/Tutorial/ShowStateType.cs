namespace Paydirt.Game.Tutorial;

internal enum ShowStateType
{
    InfoPanel,
    Finger,
    None,
}
