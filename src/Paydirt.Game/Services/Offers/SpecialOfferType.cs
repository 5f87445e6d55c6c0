/*
 * Selects a pack; IAP credits Money and ignores None.
 */
namespace Paydirt.Game.Services.Offers;

internal enum SpecialOfferType
{
    None,
    Money,
}
