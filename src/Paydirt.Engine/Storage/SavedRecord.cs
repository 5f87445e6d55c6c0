namespace Paydirt.Engine.Storage;

/// <summary>A record in play with the copy that was last saved, so that only changes are written.</summary>
public sealed class SavedRecord<T>(string identifier) where T : SavedData<T>, new()
{
    // Null while the file is known to hold nothing sound.
    private T? _lastSaved = new();

    /// <summary>A load replaces this object.</summary>
    public T Data { get; set; } = new();

    public bool IsChanged => _lastSaved is null || !Data.IsEqual(_lastSaved) || SaveStore.IsUnwritten(identifier);

    /// <summary>A missing or damaged file gives a fresh record; an unreadable one leaves the record as it is.</summary>
    /// <param name="fresh">Makes the fresh record, where that is not the default one.</param>
    public LoadOutcome Load(Func<T>? fresh = null)
    {
        var outcome = SaveStore.TryLoad(identifier, out T? loaded);
        if (outcome == LoadOutcome.Unreadable)
            return outcome;

        Data = loaded ?? fresh?.Invoke() ?? new T();
        _lastSaved = outcome == LoadOutcome.Damaged ? null : Data.Copy();
        return outcome;
    }

    /// <summary>Writes the record if it changed; inside <see cref="SaveStore.Commit"/>, as part of it.</summary>
    public bool Save() => !IsChanged || Write();

    /// <summary>Like <see cref="Save"/>, whether or not the record changed.</summary>
    public bool Write()
    {
        byte[] content = Data.Encode();
        return SaveStore.Write(identifier, content, () => _lastSaved = SavedData<T>.Decode(content));
    }
}
