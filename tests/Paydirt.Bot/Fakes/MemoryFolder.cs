using System.Text;

namespace Paydirt.Bot.Fakes;

/// <summary>A data folder in memory, in which a test can make any operation fail.</summary>
internal sealed class MemoryFolder : IDataFolder
{
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>Hears of each operation ("Write") and its file beforehand, and fails it by throwing.</summary>
    public Action<string, string>? BeforeOperation { get; set; }

    /// <summary>A file as text.</summary>
    public string this[string name]
    {
        get => Encoding.UTF8.GetString(Files[name]);
        set => Files[name] = Encoding.UTF8.GetBytes(value);
    }

    public bool Exists(string name) => Files.ContainsKey(name);

    public long SizeOf(string name) => Content(name).Length;

    public byte[] Read(string name)
    {
        BeforeOperation?.Invoke(nameof(Read), name);
        return Content(name);
    }

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        // A write that fails leaves a torn file behind, as it may on a disk.
        Files[name] = content[..(content.Length / 2)].ToArray();
        BeforeOperation?.Invoke(nameof(Write), name);
        Files[name] = content.ToArray();
    }

    public void Append(string name, ReadOnlySpan<byte> content)
    {
        BeforeOperation?.Invoke(nameof(Append), name);
        Files[name] = [.. Files.GetValueOrDefault(name, []), .. content];
    }

    public void Move(string name, string newName)
    {
        BeforeOperation?.Invoke(nameof(Move), newName);
        Files[newName] = Content(name);
        Files.Remove(name);
    }

    public void Delete(string name)
    {
        BeforeOperation?.Invoke(nameof(Delete), name);
        Files.Remove(name);
    }

    private byte[] Content(string name) => Files.GetValueOrDefault(name) ?? throw new FileNotFoundException(name);
}
