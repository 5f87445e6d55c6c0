namespace Paydirt.Game.Services.Offers;

/// <summary>A completed purchase, as a sales report wants it.</summary>
internal sealed record InAppReceipt(string Currency, int Price, string ItemType, string ItemId, string CartType);
