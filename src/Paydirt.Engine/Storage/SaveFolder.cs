/*
 * Loads and commits named files so that an interrupted or failed write can be made good. Commit
 * merges its files into the unwritten set, journals that whole set, then writes each file and its
 * spare, and deletes the journal last. The constructor replays a leftover journal by the same
 * path. Until the set is cleared, Exists and Load answer from it before they look at the disk.
 * Load falls back on the spare copy when the main file cannot be read or decoded.
 */
namespace Paydirt.Engine.Storage;

/// <summary>
/// Keeps the save files whole. A commit is first written to a journal, and only then to its files and their spare
/// copies; a journal that a kill left behind is played out at the next launch.
/// </summary>
internal sealed class SaveFolder
{
    private const string Journal = "Save.journal";
    private const string Draft = "Save.draft";
    private const int MostDamagedVersions = 5;

    private readonly IDataFolder _folder;

    // What is committed, or was meant to be, and has not reached its file yet. Null content deletes the file.
    private readonly SortedDictionary<string, byte[]?> _unwritten = new(StringComparer.Ordinal);

    public SaveFolder(IDataFolder folder)
    {
        _folder = folder;
        // A disk error here is only logged; entries already read from the journal stay unwritten
        // and go with the next commit.
        Attempt("finish the interrupted save", Recover);
    }

    public bool IsUnwritten(string name) => _unwritten.ContainsKey(name);

    /// <summary>
    /// An entry with null content is a deletion still to be done, so the file counts as gone even
    /// while it is on the disk.
    /// </summary>
    public bool Exists(string name) =>
        _unwritten.TryGetValue(name, out byte[]? content) ? content is not null : _folder.Exists(name);

    /// <param name="decode">Throws if the bytes are not a sound file.</param>
    public LoadOutcome Load<T>(string name, Func<byte[], T> decode, out T? value) where T : class
    {
        value = null;
        if (!Exists(name))
            return LoadOutcome.Missing;

        byte[]? content = _unwritten.GetValueOrDefault(name) ?? TryRead(name);
        if (content is not null)
        {
            if ((value = TryDecode(name, content, decode)) is not null)
                return LoadOutcome.Loaded;
            // The damaged bytes are set aside first, because restoring the spare below overwrites
            // them.
            Attempt($"keep the damaged \"{name}\"", () => KeepDamaged(name, content));
        }

        string spareName = SpareOf(name);
        if (!_folder.Exists(spareName) || TryRead(spareName) is not { } spare
            || (value = TryDecode(spareName, spare, decode)) is null)
        {
            return content is null ? LoadOutcome.Unreadable : LoadOutcome.Damaged;
        }

        Log.Warning($"\"{name}\" is restored from its spare copy.");
        // A file that could not even be read is left as it is; only one whose bytes were read and
        // found damaged is replaced.
        if (content is not null)
            Attempt($"restore \"{name}\"", () => Replace(name, spare));
        return LoadOutcome.Loaded;
    }

    /// <summary>A failed commit goes along with the next one, which therefore never lands on half of it.</summary>
    public bool Commit(IReadOnlyDictionary<string, byte[]?> files)
    {
        // For a name that is still unwritten from a failed commit, the newer content wins.
        foreach (var (name, content) in files)
            _unwritten[name] = content;

        return _unwritten.Count == 0 || Attempt("save", () =>
        {
            // The journal must be complete before the first file is touched. If a kill stops
            // WriteFiles halfway, replaying every entry gives the same result as finishing it.
            Replace(Journal, BinaryForm.Encode(WriteJournal));
            WriteFiles();
        });
    }

    private static string SpareOf(string name) => $"{name}.spare";

    private static string DamagedOf(string name, int version) => $"{name}.damaged{version}";

    private static bool Attempt(string what, Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (IOException exception)
        {
            Log.Warning($"Could not {what}: {exception.Message}");
            return false;
        }
    }

    // Whatever goes wrong while making sense of the bytes, the file is to blame.
    private static T? TryDecode<T>(string name, byte[] content, Func<byte[], T> decode) where T : class
    {
        try
        {
            return decode(content);
        }
        catch (Exception exception)
        {
            Log.Warning($"\"{name}\" is damaged: {exception.Message}");
            return null;
        }
    }

    private byte[]? TryRead(string name)
    {
        byte[]? content = null;
        Attempt($"read \"{name}\"", () => content = _folder.Read(name));
        return content;
    }

    private void Recover()
    {
        if (!_folder.Exists(Journal))
            return;

        // A journal that fails its hash or its checks yields nothing, so WriteFiles then just
        // deletes it. If reading it fails, the exception leaves it in place.
        foreach (var (name, content) in TryDecode(Journal, _folder.Read(Journal), ReadJournal) ?? [])
            _unwritten[name] = content;
        WriteFiles();
    }

    private void WriteFiles()
    {
        foreach (var (name, content) in _unwritten)
        {
            if (content is null)
            {
                DeleteWithCopies(name);
                continue;
            }

            // The file is replaced whole before its spare is overwritten in place, so a kill that
            // tears the spare finds the file already complete.
            Replace(name, content);
            _folder.Write(SpareOf(name), content);
        }

        _folder.Delete(Journal);
        // Reached only when every step has succeeded; after a failure the full set remains for the
        // next commit.
        _unwritten.Clear();
    }

    private void Replace(string name, byte[] content)
    {
        // A kill during the slow write can tear only the draft, and the rename then swaps in
        // finished content.
        _folder.Write(Draft, content);
        _folder.Move(Draft, name);
    }

    private void DeleteWithCopies(string name)
    {
        _folder.Delete(name);
        _folder.Delete(SpareOf(name));
        for (int version = 1; version <= MostDamagedVersions; version++)
            _folder.Delete(DamagedOf(name, version));
    }

    private void KeepDamaged(string name, byte[] content)
    {
        int version = 1;
        // The loop ends at version 5 without comparing it. With versions 1 to 4 taken by other
        // content, the fifth is overwritten each time, while bytes equal to one of the first four
        // are not stored again.
        for (; version < MostDamagedVersions && _folder.Exists(DamagedOf(name, version)); version++)
        {
            if (_folder.Read(DamagedOf(name, version)).SequenceEqual(content))
                return;
        }

        _folder.Write(DamagedOf(name, version), content);
        Log.Warning($"The damaged \"{name}\" is kept as \"{DamagedOf(name, version)}\".");
    }

    private void WriteJournal(BinaryWriter writer)
    {
        writer.Write(_unwritten.Count);
        foreach (var (name, content) in _unwritten)
        {
            writer.Write(name);
            // A length of -1 marks a deletion, which keeps it apart from an empty file with length
            // 0.
            writer.Write(content?.Length ?? -1);
            writer.Write(content ?? []);
        }
    }

    private static Dictionary<string, byte[]?> ReadJournal(byte[] journal)
    {
        Dictionary<string, byte[]?> files = [];
        BinaryForm.Decode(journal, reader =>
        {
            for (int left = reader.ReadInt32(); left > 0; left--)
            {
                string name = reader.ReadString();
                int length = reader.ReadInt32();
                // Names with a dot are refused, so no entry can name the journal, the draft or a
                // spare. No content can be longer than the journal that holds it.
                if (!name.All(char.IsAsciiLetterOrDigit) || length > journal.Length)
                    throw new InvalidDataException("It lists something that is no save file.");
                files[name] = length < 0 ? null : reader.ReadBytes(length);
            }
        });
        return files;
    }
}
