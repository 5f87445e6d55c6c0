/*
 * Lists the picture qualities that SettingsData can hold, Middle by default.
 */
namespace Paydirt.Game.Frame;

internal enum QualityTypes
{
    Low,
    Middle,
    High,
    Ultra,
}
