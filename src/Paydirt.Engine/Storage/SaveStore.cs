namespace Paydirt.Engine.Storage;

/// <summary>The saved records, one file to an identifier. Trouble with the disk is logged and never thrown.</summary>
public static class SaveStore
{
    private static readonly RunLocal<SaveFolder> s_folder = new(() => new SaveFolder(Runtime.Current.Host.DataFolder));
    private static readonly RunLocal<Batch?> s_openBatch = new(() => null);

    internal static SaveFolder Folder => s_folder.Value;

    public static bool Exists(string identifier) => Folder.Exists(identifier);

    public static bool Save<T>(string identifier, T record) where T : SavedData<T>, new() =>
        Write(identifier, record.Encode());

    /// <summary>Deletes the named records with their copies, and nothing else that shares their folder.</summary>
    public static bool Clear(IEnumerable<string> identifiers) => Commit(() =>
    {
        foreach (string identifier in identifiers)
            Write(identifier, content: null);
    });

    /// <summary>
    /// Writes all that <paramref name="writes"/> saves, and the preferences, together or not at all. A commit inside
    /// another joins it, and only the outermost tells whether they succeeded.
    /// </summary>
    public static bool Commit(Action writes)
    {
        if (s_openBatch.Value is not null)
        {
            writes();
            return true;
        }

        var batch = s_openBatch.Value = new Batch();
        try
        {
            writes();
            Preferences.Flush();
        }
        finally
        {
            s_openBatch.Value = null;
        }

        if (!Folder.Commit(batch.Files))
            return false;

        batch.OnCommitted?.Invoke();
        return true;
    }

    internal static bool IsUnwritten(string identifier) =>
        Folder.IsUnwritten(identifier) || s_openBatch.Value?.Files.ContainsKey(identifier) == true;

    internal static LoadOutcome TryLoad<T>(string identifier, out T? record) where T : SavedData<T>, new() =>
        Folder.Load(identifier, DecodeAndRepair<T>, out record);

    internal static bool Write(string identifier, byte[]? content, Action? onCommitted = null) => Commit(() =>
    {
        var batch = s_openBatch.Value!;
        batch.Files[identifier] = content;
        batch.OnCommitted += onCommitted;
    });

    private static T DecodeAndRepair<T>(byte[] content) where T : SavedData<T>, new()
    {
        var record = SavedData<T>.Decode(content);
        record.Repair();
        return record;
    }

    private sealed class Batch
    {
        public Dictionary<string, byte[]?> Files { get; } = [];

        public Action? OnCommitted { get; set; }
    }
}
