namespace Paydirt.Engine.Storage;

/// <summary>The game's only way to the disk. An operation that fails throws an <see cref="IOException"/>.</summary>
public interface IDataFolder
{
    bool Exists(string name);

    long SizeOf(string name);

    byte[] Read(string name);

    /// <summary>Replaces the file's content and returns once it is on the disk. A kill may leave half of it.</summary>
    void Write(string name, ReadOnlySpan<byte> content);

    /// <summary>Adds to the end of a file, which need not exist, without waiting for the disk.</summary>
    void Append(string name, ReadOnlySpan<byte> content);

    /// <summary>Renames a file over another in one step that no kill can tear.</summary>
    void Move(string name, string newName);

    /// <summary>Does nothing if there is no such file.</summary>
    void Delete(string name);
}
