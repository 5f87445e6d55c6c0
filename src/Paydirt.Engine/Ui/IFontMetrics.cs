namespace Paydirt.Engine.Ui;

/// <summary>What laying text out needs to know of the font.</summary>
public interface IFontMetrics
{
    /// <summary>How far the pen moves past a character, in ems.</summary>
    float Advance(char character, bool isBold);
}
