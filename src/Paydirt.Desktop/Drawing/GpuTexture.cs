using Raylib_cs;

namespace Paydirt.Desktop.Drawing;

/// <summary>A texture on the graphics card, smooth at any size and repeating.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    public GpuTexture(Texture texture)
    {
        Raylib_cs.Image image;
        fixed (PackedColor* pixels = texture.Pixels)
        {
            image = Raylib.ImageCopy(new Raylib_cs.Image
            {
                Data = pixels,
                Width = texture.Width,
                Height = texture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }

        // A software rasteriser would compile shaders of its own to scale it down, and hold up the first frame.
        Raylib.ImageMipmaps(ref image);
        Handle = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(Handle, TextureFilter.Bilinear);
    }

    public Texture2D Handle { get; }

    public void Dispose() => Raylib.UnloadTexture(Handle);
}
