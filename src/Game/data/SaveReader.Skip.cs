namespace Rubout.Game.Data;

// Skipping a member this build does not know: a walk over its items, as deep as the save allows,
// checking each on the way (well-formed, valid UTF-8, no key twice in a map).
internal ref partial struct SaveReader
{
    private const string TagWithoutValue = "A CBOR tag should always be followed by a data item.";
    private const string KeyMissingValue = "The current CBOR map contains an incomplete key/value pair.";
    private const string NonCanonicalSimple = "CBOR Conformance mode 'Strict' does not support simple values in the range 24-31 and must be encoded as small as possible.";
    private const string NotASimpleValue = "CBOR data item does not encode a simple value.";

    /// <summary>
    /// Skips the value of an entry of a definite map, refusing nesting deeper than
    /// <see cref="SaveLimits.MaxSkipDepth"/>. Returns whether the value ended with a break byte: the
    /// first reader counted such an item done one byte early, so the next key's encoding, as it
    /// compared keys, starts with that break byte.
    /// </summary>
    public bool Skip()
    {
        var frames = new Frame[SaveLimits.MaxSkipDepth + 1];
        var depth = 0;
        var tagged = false;
        while (true)
        {
            var top = depth > 0 ? frames[depth - 1] : null;
            if (top is { Remaining: 0 })
            {
                // A definite container is full.
                depth--;
                Completed(depth > 0 ? frames[depth - 1] : null, late: false);
                tagged = false;
                if (depth == 0)
                {
                    return false;
                }
            }
            else
            {
                if (_pos == _data.Length)
                {
                    throw Malformed(UnexpectedEnd);
                }

                var head = _data[_pos];
                if (head == 0xFF)
                {
                    if (tagged)
                    {
                        throw Malformed(TagWithoutValue);
                    }

                    if (top is null or { Remaining: > 0 })
                    {
                        throw Malformed(UnexpectedBreak);
                    }

                    if (top.IsMap && top.ItemsRead % 2 != 0)
                    {
                        throw Malformed(KeyMissingValue);
                    }

                    _pos++;
                    depth--;
                    Completed(depth > 0 ? frames[depth - 1] : null, late: true);
                    tagged = false;
                    if (depth == 0)
                    {
                        return true;
                    }
                }
                else
                {
                    switch (head >> 5)
                    {
                        case 4:
                        case 5:
                            var isMap = head >> 5 == 5;
                            var count = isMap ? ReadStartMap() : ReadStartArray();
                            var frame = frames[depth] ??= new Frame();
                            frame.Reset(isMap, count < 0 ? -1 : isMap ? 2 * count : count, _pos);
                            depth++;
                            tagged = false;
                            break;
                        case 6:
                            Argument(head, _pos, out var size);
                            _pos += size;
                            tagged = true;
                            continue;
                        default:
                            var late = SkipScalar(head);
                            Completed(top, late);
                            tagged = false;
                            if (depth == 0)
                            {
                                return late;
                            }

                            break;
                    }
                }
            }

            if (depth > SaveLimits.MaxSkipDepth)
            {
                throw SaveCodecReader.Bad($"nesting deeper than {SaveLimits.MaxSkipDepth}");
            }
        }
    }

    /// <summary>
    /// An item inside <paramref name="frame"/> (none: the skipped value itself) is done; a finished
    /// key is checked against the map's others. An item closed by a break byte (<paramref name="late"/>)
    /// ends, for the comparison of keys, before that byte, as it did for the first reader.
    /// </summary>
    private readonly void Completed(Frame? frame, bool late)
    {
        if (frame is null)
        {
            return;
        }

        var end = late ? _pos - 1 : _pos;
        if (frame.IsMap)
        {
            if (frame.ItemsRead % 2 == 0)
            {
                frame.Keys.AddOther(frame.KeyStart, end - frame.KeyStart, _memory);
            }
            else
            {
                frame.KeyStart = end;
            }
        }

        frame.ItemsRead++;
        if (frame.Remaining > 0)
        {
            frame.Remaining--;
        }
    }

    /// <summary>An integer, string (of any length form), float or simple value; true when it ended with a break byte.</summary>
    private bool SkipScalar(byte head)
    {
        var major = head >> 5;
        switch (major)
        {
            case 0:
            case 1:
                Argument(head, _pos, out var size);
                _pos += size;
                return false;
            case 2:
            case 3:
                if ((head & 0x1F) == 31)
                {
                    SkipChunkedString(major);
                    return true;
                }

                SkipDefiniteString(head, major);
                return false;
            default:
                SkipSimple(head);
                return false;
        }
    }

    private void SkipDefiniteString(byte head, int major)
    {
        var length = DefiniteLength(head, _pos, out var headSize);
        if (major == 3 && !System.Text.Unicode.Utf8.IsValid(_data.Slice(_pos + headSize, length)))
        {
            throw Malformed(InvalidUtf8);
        }

        _pos += headSize + length;
    }

    private void SkipChunkedString(int major)
    {
        _pos++;
        while (true)
        {
            if (_pos == _data.Length)
            {
                throw Malformed(UnexpectedEnd);
            }

            var head = _data[_pos];
            if (head == 0xFF)
            {
                _pos++;
                return;
            }

            // The first reader's words, placeholder and all, for a chunk of another type.
            if (head >> 5 != major)
            {
                throw Malformed("Indefinite-length CBOR string nests an invalid data item of major type {0}.");
            }

            if ((head & 0x1F) == 31)
            {
                throw Malformed($"Indefinite-length CBOR string nests an invalid data item of major type {major}.");
            }

            SkipDefiniteString(head, major);
        }
    }

    private void SkipSimple(byte head)
    {
        switch (head & 0x1F)
        {
            case < 24:
                _pos++;
                return;
            case 24:
                Need(2);
                if (_data[_pos + 1] < 32)
                {
                    throw Malformed(NonCanonicalSimple);
                }

                _pos += 2;
                return;
            case 25:
                Need(3);
                _pos += 3;
                return;
            case 26:
                Need(5);
                _pos += 5;
                return;
            case 27:
                Need(9);
                _pos += 9;
                return;
            default:
                throw Malformed(NotASimpleValue);
        }
    }

    /// <summary>An open array or map while skipping.</summary>
    private sealed class Frame
    {
        public bool IsMap;

        /// <summary>Items (keys and values counted apart) still to come; -1 for a container of unstated length.</summary>
        public int Remaining;
        public int ItemsRead;
        public int KeyStart;
        public KeySet Keys;

        public void Reset(bool isMap, int remaining, int start)
        {
            IsMap = isMap;
            Remaining = remaining;
            ItemsRead = 0;
            KeyStart = start;
            Keys = default;
        }
    }
}
