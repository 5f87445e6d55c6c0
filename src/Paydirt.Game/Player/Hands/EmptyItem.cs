namespace Paydirt.Game.Player.Hands;

/// <summary>Empty hands.</summary>
internal sealed class EmptyItem : HandItem;
