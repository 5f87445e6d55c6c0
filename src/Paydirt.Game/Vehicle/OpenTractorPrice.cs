/*
 * Pairs a kind of repair with its price, compared by value.
 */
namespace Paydirt.Game.Vehicle;

internal sealed record OpenTractorPrice(TransportRepairTypes Type, int Price);
