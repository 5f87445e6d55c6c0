namespace Paydirt.Engine.Ui;

/// <summary>A graphic's place and colour, once its groups and controls have had their say.</summary>
public readonly record struct DrawnGraphic(Graphic Graphic, Matrix4x4 LocalToWorld, Color Color);
