namespace Paydirt.Game.Services.Offers;

/// <summary>One place in the offer's grid.</summary>
internal sealed record OfferCell(Button Button, Image Icon, Text Count);
