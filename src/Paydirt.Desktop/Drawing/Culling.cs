using Raylib_cs;

namespace Paydirt.Desktop.Drawing;

/// <summary>Chooses which sides of the engine's clockwise triangles are drawn.</summary>
internal static class Culling
{
    // OpenGL takes counter-clockwise for the front, so its names are the other way round.
    private const int DropClockwise = 1;
    private const int DropCounterClockwise = 0;

    public static void KeepFronts(bool isMirrored) => Drop(isMirrored ? DropClockwise : DropCounterClockwise);

    public static void KeepBacks(bool isMirrored) => KeepFronts(!isMirrored);

    public static void KeepBoth() => Rlgl.DisableBackfaceCulling();

    private static void Drop(int side)
    {
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(side);
    }
}
