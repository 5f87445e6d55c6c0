namespace Paydirt.Content.Ui;

/// <summary>The sort orders of the screen canvases, from the bottom up.</summary>
internal static class CanvasOrder
{
    public const int Controls = 0;
    public const int Station = 10;
    public const int Hud = 20;
    public const int OverHud = 25;
    public const int Window = 30;
    public const int Tutorial = 40;
    public const int Pause = 50;
    public const int Notice = 60;
    public const int Consent = 70;
}
