using System.Buffers.Binary;

namespace Rubout.Engine.Storage;

/// <summary>
/// The envelope of a save file: a magic, a format version, the payload length, the payload and a
/// SHA-256 over all of it. Anything after the envelope is ignored, so a file may carry a tail.
/// Every damage to the envelope or the payload is reported as <see cref="InvalidDataException"/>.
/// </summary>
public static class SaveFrame
{
    public const int HeaderSize = 12;
    public const int ChecksumSize = 32;
    private static ReadOnlySpan<byte> Magic => "RBSV"u8;

    /// <summary>The whole envelope around <paramref name="payload"/>.</summary>
    public static byte[] Wrap(ReadOnlySpan<byte> payload, ushort version)
    {
        var frame = new byte[HeaderSize + payload.Length + ChecksumSize];
        Magic.CopyTo(frame);
        BinaryPrimitives.WriteUInt16LittleEndian(frame.AsSpan(4), version);
        BinaryPrimitives.WriteUInt16LittleEndian(frame.AsSpan(6), 0);
        BinaryPrimitives.WriteInt32LittleEndian(frame.AsSpan(8), payload.Length);
        payload.CopyTo(frame.AsSpan(HeaderSize));
        Sha256.HashData(frame.AsSpan(0, HeaderSize + payload.Length), frame.AsSpan(HeaderSize + payload.Length));
        return frame;
    }

    /// <summary>
    /// The payload of an envelope written with a version between 1 and <paramref name="maxVersion"/>.
    /// A length above <paramref name="maxPayload"/> or beyond the data is refused before any copy.
    /// An intact envelope with a higher version throws <see cref="NewerFormatException"/>.
    /// </summary>
    public static ReadOnlyMemory<byte> Unwrap(ReadOnlyMemory<byte> data, ushort maxVersion, int maxPayload, out ushort version)
    {
        var span = data.Span;
        if (span.Length < HeaderSize + ChecksumSize)
        {
            throw new InvalidDataException($"The file is too short to be a save ({span.Length} bytes).");
        }

        if (!span[..4].SequenceEqual(Magic))
        {
            throw new InvalidDataException("The file is not a save file (wrong magic).");
        }

        version = BinaryPrimitives.ReadUInt16LittleEndian(span[4..]);
        var length = BinaryPrimitives.ReadInt32LittleEndian(span[8..]);
        if (length < 0 || (length > maxPayload && version <= maxVersion) || length > span.Length - HeaderSize - ChecksumSize)
        {
            throw new InvalidDataException($"The save declares {length} payload bytes, which the file cannot hold.");
        }

        Span<byte> hash = stackalloc byte[ChecksumSize];
        Sha256.HashData(span[..(HeaderSize + length)], hash);
        if (!hash.SequenceEqual(span.Slice(HeaderSize + length, ChecksumSize)))
        {
            throw new InvalidDataException("The save is damaged (checksum mismatch).");
        }

        // Only an intact envelope can be told apart from damage: later builds keep this envelope
        // and change what is inside, so an intact one with a higher version is theirs.
        if (version > maxVersion)
        {
            throw new NewerFormatException($"Save format version {version} is newer than this build reads ({maxVersion}).");
        }

        if (version == 0)
        {
            throw new InvalidDataException("Save format version 0 is not a version.");
        }

        if (BinaryPrimitives.ReadUInt16LittleEndian(span[6..]) != 0)
        {
            throw new InvalidDataException("The save carries unknown flags.");
        }

        return data.Slice(HeaderSize, length);
    }
}
