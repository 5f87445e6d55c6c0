namespace Paydirt.Content.Ui;

/// <summary>The parts of a modal window. Its component goes on the canvas, which stays active.</summary>
internal sealed record ModalFrame(Image Background, Image Panel, Text Title);
