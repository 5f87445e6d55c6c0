using Raylib_cs;

namespace Paydirt.Desktop.Drawing;

/// <summary>A texture on the graphics card, smooth at any size and repeating.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    public GpuTexture(Texture texture)
    {
        Texture2D handle;
        fixed (PackedColor* pixels = texture.Pixels)
        {
            handle = Raylib.LoadTextureFromImage(new Raylib_cs.Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }

        Raylib.GenTextureMipmaps(ref handle);
        Raylib.SetTextureFilter(handle, TextureFilter.Bilinear);
        Handle = handle;
    }

    public Texture2D Handle { get; }

    public void Dispose() => Raylib.UnloadTexture(Handle);
}
