/*
 * Walks one save payload from front to back with a single cursor, _pos, and turns the CBOR item
 * under it into a C# value. The typed reads check the item's major type in its head byte, work out
 * its argument or length against the bytes left, and advance the cursor past what they took. Order
 * matters: the caller must ask for items in the sequence the payload holds them, and must pass the
 * reader by ref, since a copy would advance its own cursor only. Malformed input ends in an
 * InvalidDataException.
 */
using System.Buffers.Binary;
using System.Text;

namespace Rubout.Game.Data;

/// <summary>
/// The single data items of a save, read straight off the payload. Every malformation is refused
/// with the words the general CBOR reader in strict mode used, so the log reads as it always did.
/// </summary>
internal ref partial struct SaveReader
{
    private const string UnexpectedEnd = "Unexpected end of CBOR encoding data.";
    private const string LengthExceedsBuffer = "Declared definite length of CBOR data item exceeds available buffer size.";
    private const string InvalidInteger = "CBOR initial byte contains invalid integer encoding";
    private const string InvalidUtf8 = "CBOR text string payload is not valid a UTF-8 encoding.";
    private const string UnexpectedBreak = "CBOR definite-length data items contains unexpected break byte.";
    private const string NotABoolean = "CBOR simple value does not encode a boolean value.";
    private const string NotAFloat = "Data item does not encode a floating point number.";
    private const string LowerPrecision = "Attempting to read floating point encoding as a lower-precision value.";
    private const string Overflow = "Arithmetic operation resulted in an overflow.";

    /// <summary>
    /// Throws on invalid bytes where the default decoder would put U+FFFD in their place, so
    /// damaged text is reported instead of being read as altered text.
    /// </summary>
    private static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private readonly ReadOnlySpan<byte> _data;
    /// <summary>
    /// The same bytes as _data, held as memory because the comparer behind KeySet is a heap object
    /// and cannot store a span.
    /// </summary>
    private readonly ReadOnlyMemory<byte> _memory;
    private int _pos;

    public SaveReader(ReadOnlyMemory<byte> payload)
    {
        _memory = payload;
        _data = payload.Span;
        _pos = 0;
    }

    public readonly int BytesRemaining => _data.Length - _pos;

    /// <summary>The entry count of a definite map, or -1 for one of unstated length.</summary>
    public int ReadStartMap()
    {
        var head = Peek(5);
        // Additional information 31 marks an unstated length. Only the head is consumed, and
        // ReadRecord refuses the -1.
        if ((head & 0x1F) == 31)
        {
            _pos++;
            return -1;
        }

        var count = DefiniteLength(head, _pos, out var headSize);
        // An entry takes at least two bytes, one for its key and one for its value. A head of 0xA5
        // claims 5 entries, so it is refused with fewer than 10 bytes after it. The product is
        // taken in ulong so that a large count cannot wrap.
        if (2UL * (ulong)count > (ulong)(_data.Length - _pos - headSize))
        {
            throw Malformed(LengthExceedsBuffer);
        }

        _pos += headSize;
        return count;
    }

    /// <summary>The element count of a definite array, or -1 for one of unstated length.</summary>
    public int ReadStartArray()
    {
        var head = Peek(4);
        if ((head & 0x1F) == 31)
        {
            _pos++;
            return -1;
        }

        // DefiniteLength compares the count with the bytes left, which suits an array because an
        // element takes at least one byte.
        var count = DefiniteLength(head, _pos, out var headSize);
        _pos += headSize;
        return count;
    }

    /// <summary>Takes a null if one comes next; what can come next in a definite container is checked as a peek does.</summary>
    public bool TryReadNull()
    {
        if (_pos == _data.Length)
        {
            throw Malformed(UnexpectedEnd);
        }

        switch (_data[_pos])
        {
            case 0xF6:
                _pos++;
                return true;
            case 0xFF:
                throw Malformed(UnexpectedBreak);
            default:
                // The cursor stays put here, so the caller can go on to read the same item as its
                // real type.
                return false;
        }
    }

    public int ReadInt32()
    {
        if (_pos == _data.Length)
        {
            throw Malformed(UnexpectedEnd);
        }

        var head = _data[_pos];
        var major = head >> 5;
        // Major type 0 holds a non-negative integer and 1 a negative one; both share the argument
        // decoding below.
        if (major > 1)
        {
            throw MajorTypeMismatch(major);
        }

        var value = Argument(head, _pos, out var size);
        if (value > int.MaxValue)
        {
            throw Malformed(Overflow);
        }

        _pos += size;
        // A negative integer n is stored as -1 - n: the bytes 0x38 0x63 carry 99 and give -100.
        // The bound above covers both signs, as an argument of 2147483647 gives exactly
        // int.MinValue.
        return major == 0 ? (int)value : -1 - (int)value;
    }

    public bool ReadBoolean()
    {
        var head = Peek(7);
        var value = head switch
        {
            0xF4 => false,
            0xF5 => true,
            _ => throw Malformed(NotABoolean),
        };
        _pos++;
        return value;
    }

    public float ReadSingle()
    {
        var head = Peek(7);
        switch (head)
        {
            // A half-precision value widens to float without loss, so it is accepted; a double
            // (0xFB) could lose digits and is refused.
            case 0xF9:
                Need(3);
                var half = BinaryPrimitives.ReadHalfBigEndian(_data[(_pos + 1)..]);
                _pos += 3;
                return (float)half;
            case 0xFA:
                Need(5);
                var single = BinaryPrimitives.ReadSingleBigEndian(_data[(_pos + 1)..]);
                _pos += 5;
                return single;
            case 0xFB:
                throw Malformed(LowerPrecision);
            default:
                throw Malformed(NotAFloat);
        }
    }

    /// <summary>A text value, held to <see cref="SaveLimits.MaxText"/> characters.</summary>
    public string ReadText()
    {
        var head = Peek(3);
        if ((head & 0x1F) == 31)
        {
            return Limited(ReadChunkedText());
        }

        // This length counts UTF-8 bytes, whereas Limited counts UTF-16 units, so the text limit
        // can only be applied after decoding.
        var length = DefiniteLength(head, _pos, out var headSize);
        var bytes = _data.Slice(_pos + headSize, length);
        string text;
        try
        {
            text = StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            throw Malformed(InvalidUtf8);
        }

        _pos += headSize + length;
        return Limited(text);
    }

    private static string Limited(string text) =>
        text.Length <= SaveLimits.MaxText ? text : throw SaveCodecReader.Bad($"a text of {text.Length} characters");

    /// <summary>A text of unstated length, its chunks laid out first and only then decoded, each on its own.</summary>
    private string ReadChunkedText()
    {
        // A local cursor scans the chunks, starting after the head; _pos moves only once the whole
        // text has been decoded.
        var at = _pos + 1;
        var chunks = new List<(int Offset, int Length)>();
        while (true)
        {
            if (at >= _data.Length)
            {
                throw Malformed(UnexpectedEnd);
            }

            var head = _data[at];
            if (head == 0xFF)
            {
                break;
            }

            if (head >> 5 != 3)
            {
                throw Malformed("Indefinite-length CBOR string nests an invalid data item of major type {0}.");
            }

            // A chunk of unstated length (0x7F) passes the major type test but is refused here,
            // because Argument rejects additional information 31.
            var length = DefiniteLength(head, at, out var headSize);
            chunks.Add((at + headSize, length));
            at += headSize + length;
        }

        var text = new StringBuilder();
        foreach (var (offset, length) in chunks)
        {
            try
            {
                // Each chunk must be valid UTF-8 by itself, so a character split across two chunks
                // is refused.
                text.Append(StrictUtf8.GetString(_data.Slice(offset, length)));
            }
            catch (DecoderFallbackException)
            {
                throw Malformed(InvalidUtf8);
            }
        }

        // Steps over the closing break byte as well.
        _pos = at + 1;
        return text.ToString();
    }

    /// <summary>The head byte, which must be of <paramref name="major"/> type.</summary>
    private readonly byte Peek(int major)
    {
        if (_pos == _data.Length)
        {
            throw Malformed(UnexpectedEnd);
        }

        var head = _data[_pos];
        return head >> 5 == major ? head : throw MajorTypeMismatch(head >> 5);
    }

    /// <summary>
    /// The count includes the head byte: a single needs 5, its head and four bytes of value.
    /// </summary>
    private readonly void Need(int bytes)
    {
        if (_data.Length - _pos < bytes)
        {
            throw Malformed(UnexpectedEnd);
        }
    }

    /// <summary>The argument of the head at <paramref name="at"/> and the size of the head.</summary>
    private readonly ulong Argument(byte head, int at, out int size)
    {
        var info = head & 0x1F;
        // Values 0 to 23 sit in the head itself; 24 to 27 announce 1, 2, 4 or 8 big-endian bytes
        // after it. So 0x17 is 23 and 0x18 0x18 is 24. Longer forms than necessary are accepted,
        // and 28 to 31 are refused.
        if (info < 24)
        {
            size = 1;
            return (ulong)info;
        }

        size = info switch
        {
            24 => 2,
            25 => 3,
            26 => 5,
            27 => 9,
            _ => throw Malformed(InvalidInteger),
        };
        if (_data.Length - at < size)
        {
            throw Malformed(UnexpectedEnd);
        }

        var rest = _data[(at + 1)..];
        return size switch
        {
            2 => rest[0],
            3 => BinaryPrimitives.ReadUInt16BigEndian(rest),
            5 => BinaryPrimitives.ReadUInt32BigEndian(rest),
            _ => BinaryPrimitives.ReadUInt64BigEndian(rest),
        };
    }

    /// <summary>A length that must fit in what follows its head.</summary>
    private readonly int DefiniteLength(byte head, int at, out int size)
    {
        var length = Argument(head, at, out size);
        // Argument has already proved that the head fits, so the subtraction cannot go negative
        // before the cast to ulong, and a length that passes fits in an int.
        return length <= (ulong)(_data.Length - at - size) ? (int)length : throw Malformed(LengthExceedsBuffer);
    }

    private static InvalidDataException MajorTypeMismatch(int major) =>
        Malformed($"Cannot perform the requested operation, the next CBOR data item is of major type '{major}'.");

    private static InvalidDataException Malformed(string message) => new("The save content is malformed: " + message);
}
