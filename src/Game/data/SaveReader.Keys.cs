using System.Text;

namespace Rubout.Game.Data;

// Record keys compared as UTF-8 bytes, and the rule that no map holds the same key encoding twice.
internal ref partial struct SaveReader
{
    private const string DuplicateKeys = "CBOR Conformance mode 'Strict' does not support duplicate keys.";

    /// <summary>
    /// Reads a record's key and returns its place in <paramref name="members"/> (-1 when it names
    /// none of them). The key a record usually has next, <paramref name="guess"/>, is taken by one
    /// comparison of its encoded bytes; any other key is decoded and looked up by its text.
    /// </summary>
    public int ReadKey(MemberTable members, int guess, ref KeySet seen)
    {
        if (seen.AfterBreak)
        {
            return ReadKeyAfterBreak(members, ref seen);
        }

        if ((uint)guess < (uint)members.Count)
        {
            var encoded = members.Encoded(guess);
            if (_data.Length - _pos >= encoded.Length && _data.Slice(_pos, encoded.Length).SequenceEqual(encoded))
            {
                _pos += encoded.Length;
                seen.AddMember(guess);
                return guess;
            }
        }

        var start = _pos;
        var text = ReadKeyText();
        var member = members.IndexOf(text);
        var encoding = _data[start.._pos];
        // A member's key in its shortest form is told apart by a bit; any other encoding (an unknown
        // key, or a known one written long) can only equal another such, so those go to the set.
        if (member >= 0 && encoding.SequenceEqual(members.Encoded(member)))
        {
            seen.AddMember(member);
        }
        else
        {
            seen.AddOther(start, _pos - start, _memory);
        }

        _ = Limited(text);
        return member;
    }

    /// <summary>
    /// A key after a value that ended with a break byte: the first reader compared its encoding from
    /// that byte on, so it can only equal another such key.
    /// </summary>
    private int ReadKeyAfterBreak(MemberTable members, ref KeySet seen)
    {
        seen.AfterBreak = false;
        var start = _pos;
        var text = ReadKeyText();
        seen.AddOther(start - 1, _pos - start + 1, _memory);
        _ = Limited(text);
        return members.IndexOf(text);
    }

    /// <summary>
    /// Takes the next item when it is one of <paramref name="texts"/> in its shortest form and
    /// returns its place; -1, taking nothing, when it is not.
    /// </summary>
    public int TryReadEncoded(MemberTable texts)
    {
        var rest = _data[_pos..];
        for (var i = 0; i < texts.Count; i++)
        {
            var encoded = texts.Encoded(i);
            if (rest.StartsWith(encoded))
            {
                _pos += encoded.Length;
                return i;
            }
        }

        return -1;
    }

    /// <summary>A key's text, unlimited: the limit is applied after the duplicate check, as it always was.</summary>
    private string ReadKeyText()
    {
        var head = Peek(3);
        if ((head & 0x1F) == 31)
        {
            return ReadChunkedText();
        }

        var length = DefiniteLength(head, _pos, out var headSize);
        string text;
        try
        {
            text = StrictUtf8.GetString(_data.Slice(_pos + headSize, length));
        }
        catch (DecoderFallbackException)
        {
            throw Malformed(InvalidUtf8);
        }

        _pos += headSize + length;
        return text;
    }

    /// <summary>The keys one map has shown so far.</summary>
    public struct KeySet
    {
        private ulong _members;
        private HashSet<(int Offset, int Length)>? _others;

        /// <summary>Whether the last value of the map ended with a break byte (see <see cref="Skip"/>).</summary>
        public bool AfterBreak;

        public void AddMember(int member)
        {
            var bit = 1UL << member;
            if ((_members & bit) != 0)
            {
                throw Malformed(DuplicateKeys);
            }

            _members |= bit;
        }

        public void AddOther(int offset, int length, ReadOnlyMemory<byte> data)
        {
            _others ??= new HashSet<(int Offset, int Length)>(new EncodingComparer(data));
            if (!_others.Add((offset, length)))
            {
                throw Malformed(DuplicateKeys);
            }
        }
    }

    /// <summary>Key encodings equal byte for byte.</summary>
    private sealed class EncodingComparer(ReadOnlyMemory<byte> data) : IEqualityComparer<(int Offset, int Length)>
    {
        public bool Equals((int Offset, int Length) x, (int Offset, int Length) y) =>
            data.Span.Slice(x.Offset, x.Length).SequenceEqual(data.Span.Slice(y.Offset, y.Length));

        public int GetHashCode((int Offset, int Length) range)
        {
            var hash = default(HashCode);
            hash.AddBytes(data.Span.Slice(range.Offset, range.Length));
            return hash.ToHashCode();
        }
    }
}

/// <summary>The member names of one record type, in the order the writer lays them out, with their encoded keys.</summary>
internal sealed class MemberTable
{
    private readonly string[] _names;
    private readonly byte[][] _encoded;

    public MemberTable(params string[] names)
    {
        _names = names;
        _encoded = names.Select(SaveKeys.Encode).ToArray();
    }

    public int Count => _names.Length;

    public ReadOnlySpan<byte> Encoded(int member) => _encoded[member];

    public string Name(int member) => _names[member];

    public int IndexOf(string name) => Array.IndexOf(_names, name);
}
