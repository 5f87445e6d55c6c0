/*
 * Opens a window for as long as the album lives and saves what it shows as numbered PNG files, so
 * the album must be disposed to close it.
 */
using Paydirt.Desktop;
using Paydirt.Desktop.Windowing;

namespace Paydirt.Bot;

/// <summary>Numbered pictures of the running game, taken through the real window.</summary>
internal sealed class Album(string folder, PixelSize size) : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateDirectory(folder);
    private readonly GameWindow _window = new(size, new ConsoleLog());
    private int _count;

    public void Add(string caption)
    {
        // The caption "At the wheel" as first picture becomes 001-at-the-wheel.png.
        string name = string.Concat(caption.Select(c => char.IsLetterOrDigit(c) ? char.ToLowerInvariant(c) : '-'));
        _window.Photograph(Path.Combine(_folder.FullName, $"{++_count:D3}-{name}.png"));
    }

    public void Dispose() => _window.Dispose();
}
