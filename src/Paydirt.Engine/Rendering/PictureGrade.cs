namespace Paydirt.Engine.Rendering;

/// <summary>A change to a camera's whole picture. Both amounts run from -100 to 100, and 0 changes nothing.</summary>
public sealed class PictureGrade
{
    public int Brightness { get; set; }

    public int Contrast { get; set; }

    /// <summary>Each channel, from 0 to 1, is multiplied by this; then <see cref="Offset"/> is added.</summary>
    public float Gain => 1 + Math.Clamp(Contrast, -100, 100) / 100f;

    /// <summary>The brightness, and what keeps mid-grey in place under the <see cref="Gain"/>.</summary>
    public float Offset => (1 - Gain) / 2 + Math.Clamp(Brightness, -100, 100) / 200f;
}
