namespace Paydirt.Engine.Scenes;

/// <summary>One of 32 groups of objects that casts and collisions tell apart. Objects start on layer 0.</summary>
public readonly record struct Layer(int Index);
