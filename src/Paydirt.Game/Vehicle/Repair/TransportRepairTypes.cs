/*
 * The numeric values index the panel, price and part arrays, and the names complete localization
 * keys.
 */
namespace Paydirt.Game.Vehicle.Repair;

/// <summary>The tractor's broken parts.</summary>
internal enum TransportRepairTypes
{
    ForwardLeftWheel,
    ForwardLadle,
    BackwardRightWheel,
    BackwardLadle,
    ForwardRightWheel,
    BackwardLeftWheel,
    Pipe,
    Roof,
}
