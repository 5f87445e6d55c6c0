namespace Paydirt.Engine.Input;

/// <summary>Something the mouse did, at a position on the logical <see cref="Screen"/>.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position);
