namespace Paydirt.Bot.Campaign;

/// <summary>Something that is still to be bought.</summary>
/// <param name="Seller">The closed station itself, the shop or the repair station.</param>
internal sealed record Wish(string Name, float Price, MiniGame Seller, Action Buy);
