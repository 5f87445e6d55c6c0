namespace Paydirt.Desktop.Platform;

/// <summary>The data folder on the real disk, made when the first file is written.</summary>
internal sealed class DiskFolder(string path) : IDataFolder
{
    // No save comes near this; reading a larger file would only exhaust memory.
    private const long LargestFile = 64 << 20;

    /// <summary>The game's folder within the system's per-user data folder.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Paydirt");

    public bool Exists(string name) => Path.Exists(PathOf(name));

    public long SizeOf(string name) => Access(() => new FileInfo(PathOf(name)).Length);

    public byte[] Read(string name) => SizeOf(name) <= LargestFile
        ? Access(() => File.ReadAllBytes(PathOf(name)))
        : throw new IOException($"\"{name}\" is too large.");

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        using var file = Open(name, FileMode.Create);
        file.Write(content);
        file.Flush(flushToDisk: true);
    }

    public void Append(string name, ReadOnlySpan<byte> content)
    {
        using var file = Open(name, FileMode.Append);
        file.Write(content);
    }

    public void Move(string name, string newName) =>
        Access(() => File.Move(PathOf(name), PathOf(newName), overwrite: true));

    public void Delete(string name)
    {
        if (File.Exists(PathOf(name)))
            Access(() => File.Delete(PathOf(name)));
    }

    private static void Access(Action operation) => Access(() =>
    {
        operation();
        return true;
    });

    // To the game, a refused permission is one more way for the disk to fail.
    private static T Access<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (UnauthorizedAccessException exception)
        {
            throw new IOException(exception.Message, exception);
        }
    }

    private FileStream Open(string name, FileMode mode) => Access(() =>
    {
        Directory.CreateDirectory(path);
        return new FileStream(PathOf(name), mode, FileAccess.Write, FileShare.Read);
    });

    private string PathOf(string name) => Path.Combine(path, name);
}
