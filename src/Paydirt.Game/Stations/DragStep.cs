namespace Paydirt.Game.Stations;

/// <summary>What the pointer did since a station last asked.</summary>
/// <param name="Shift">How far a held pointer moved, against its direction; null when it is not held.</param>
internal readonly record struct DragStep(bool Began, Vector2? Shift, bool Ended);
