/*
 * Lets a callback write a payload and appends its SHA-256 hash, which Decode checks before its own
 * callback sees any value.
 */
using System.Security.Cryptography;

namespace Paydirt.Engine.Storage;

/// <summary>Plain numbers followed by their hash: any bytes read as numbers, so only the hash shows damage.</summary>
internal static class BinaryForm
{
    public static byte[] Encode(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        write(writer);
        writer.Write(SHA256.HashData(stream.ToArray()));
        return stream.ToArray();
    }

    public static void Decode(byte[] content, Action<BinaryReader> read)
    {
        // The hash fills the last 32 bytes: 40 bytes of content leave 8 to read, and fewer than 32
        // give a negative length.
        int length = content.Length - SHA256.HashSizeInBytes;
        if (length < 0 || !content.AsSpan(length).SequenceEqual(SHA256.HashData(content.AsSpan(0, length))))
            throw new InvalidDataException("Its content does not match its hash.");

        using var reader = new BinaryReader(new MemoryStream(content, 0, length));
        read(reader);
    }
}
