namespace Paydirt.Engine.Ui;

/// <summary>A stretch of a text's characters, and the left end of its baseline in the text's own space.</summary>
public readonly record struct TextLine(int Start, int Length, float Width, Vector2 Pen);
