namespace Paydirt.Game.Player.Hands;

/// <summary>A slot's button, its item's icon and the frame that marks it as active.</summary>
internal sealed record HotbarSlot(Button Button, Image Icon, Image Outline);
