namespace Paydirt.Game.Tutorial;

internal readonly record struct BlockSettings(bool Movement, bool Rotation);
