namespace Paydirt.Engine.Storage;

/// <summary>The base of a saved record: a plain class whose public fields, in order, are its file.</summary>
public abstract class SavedData<T> where T : SavedData<T>, new()
{
    /// <summary>Whether saving one would leave the same file as saving the other.</summary>
    public virtual bool IsEqual(T other) => Encode().SequenceEqual(other.Encode());

    /// <summary>A deep copy, as exact as the file.</summary>
    public T Copy() => Decode(Encode());

    /// <summary>
    /// Puts what was just loaded in range (see <see cref="InRange"/>), or throws
    /// <see cref="InvalidDataException"/> to have the file treated as damaged.
    /// </summary>
    public virtual void Repair() { }

    internal static T Decode(byte[] content)
    {
        var record = new T();
        if (record is not IBinaryData binary)
            return JsonForm.Decode<T>(content);

        BinaryForm.Decode(content, binary.Read);
        return record;
    }

    internal byte[] Encode() => this is IBinaryData binary ? BinaryForm.Encode(binary.Write) : JsonForm.Encode((T)this);
}
