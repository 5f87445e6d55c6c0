namespace Paydirt.Desktop.Platform;

/// <summary>Makes sure that the data folder can be written, and keeps other copies of the game out of it.</summary>
internal static class DataFolderClaim
{
    private const string LockFile = "paydirt.lock";

    /// <summary>The claim is an open file, so the system lifts it however the process ends.</summary>
    public static IDisposable Take(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return Lock(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new CannotStartException(
                $"Paydirt cannot write to its data folder \"{path}\". Make it writable, or use --data-dir.");
        }
    }

    private static FileStream Lock(string path)
    {
        try
        {
            return File.Open(Path.Combine(path, LockFile), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new CannotStartException(
                $"Paydirt is already running on \"{path}\". Close that copy, or name another folder with --data-dir.");
        }
    }
}
