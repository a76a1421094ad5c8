using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Rubout.Game.Data;

/// <summary>
/// Writes the few CBOR items a save is made of (definite-length maps and arrays, texts, integers,
/// booleans, null, floats) straight into one buffer sized for the save up front, each in
/// its shortest form, byte for byte as a strict general-purpose CBOR writer lays them out. The
/// records are known, so the general writer's bookkeeping (open containers, duplicate keys) is
/// not needed; the codec writes each member once. The buffer is borrowed from the shared pool
/// (a save is large enough to land on the large-object heap) and given back by <see cref="Dispose"/>.
/// </summary>
internal sealed class SaveWriter : IDisposable
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    private byte[] _buffer;
    private int _length;

    public SaveWriter(int capacity) => _buffer = ArrayPool<byte>.Shared.Rent(Math.Max(64, capacity));

    public ReadOnlySpan<byte> Written => _buffer.AsSpan(0, _length);

    public void Dispose()
    {
        var buffer = _buffer;
        _buffer = [];
        _length = 0;
        if (buffer.Length > 0)
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    /// <summary>Items encoded beforehand (a key, or a record's opening), copied as they are.</summary>
    public void WriteEncoded(ReadOnlySpan<byte> encoded)
    {
        Ensure(encoded.Length);
        encoded.CopyTo(_buffer.AsSpan(_length));
        _length += encoded.Length;
    }

    public void WriteStartMap(int count) => Head(5, (uint)count);

    public void WriteStartArray(int count) => Head(4, (uint)count);

    public void WriteNull() => Byte(0xF6);

    public void WriteBoolean(bool value) => Byte(value ? (byte)0xF5 : (byte)0xF4);

    public void WriteInt32(int value)
    {
        if (value >= 0)
        {
            Head(0, (uint)value);
        }
        else
        {
            Head(1, (uint)(-1 - value));
        }
    }

    /// <summary>As half precision when that keeps the value exactly (any NaN is the one quiet half NaN), else as a single.</summary>
    public void WriteSingle(float value)
    {
        Ensure(5);
        var half = (Half)value;
        if (float.IsNaN(value) || BitConverter.SingleToInt32Bits((float)half) == BitConverter.SingleToInt32Bits(value))
        {
            _buffer[_length] = 0xF9;
            BinaryPrimitives.WriteUInt16BigEndian(_buffer.AsSpan(_length + 1), float.IsNaN(value) ? (ushort)0x7E00 : BitConverter.HalfToUInt16Bits(half));
            _length += 3;
            return;
        }

        _buffer[_length] = 0xFA;
        BinaryPrimitives.WriteSingleBigEndian(_buffer.AsSpan(_length + 1), value);
        _length += 5;
    }

    public void WriteTextString(string value)
    {
        // A text of up to 85 units takes at most 255 bytes: encode it behind a two-byte head and
        // move it back by one when it turns out short, rather than counting its bytes first.
        if (value.Length <= 85)
        {
            Ensure(2 + (value.Length * 3));
            var n = Utf8.GetBytes(value, _buffer.AsSpan(_length + 2));
            if (n < 24)
            {
                _buffer[_length] = (byte)(0x60 | n);
                _buffer.AsSpan(_length + 2, n).CopyTo(_buffer.AsSpan(_length + 1));
                _length += 1 + n;
            }
            else
            {
                _buffer[_length] = 0x78;
                _buffer[_length + 1] = (byte)n;
                _length += 2 + n;
            }

            return;
        }

        var bytes = Utf8.GetByteCount(value);
        Head(3, (uint)bytes);
        Ensure(bytes);
        _length += Utf8.GetBytes(value, _buffer.AsSpan(_length));
    }

    private void Head(int major, uint value)
    {
        Ensure(5);
        var m = (byte)(major << 5);
        if (value < 24)
        {
            _buffer[_length++] = (byte)(m | value);
        }
        else if (value <= byte.MaxValue)
        {
            _buffer[_length++] = (byte)(m | 24);
            _buffer[_length++] = (byte)value;
        }
        else if (value <= ushort.MaxValue)
        {
            _buffer[_length] = (byte)(m | 25);
            BinaryPrimitives.WriteUInt16BigEndian(_buffer.AsSpan(_length + 1), (ushort)value);
            _length += 3;
        }
        else
        {
            _buffer[_length] = (byte)(m | 26);
            BinaryPrimitives.WriteUInt32BigEndian(_buffer.AsSpan(_length + 1), value);
            _length += 5;
        }
    }

    private void Byte(byte value)
    {
        Ensure(1);
        _buffer[_length++] = value;
    }

    private void Ensure(int more)
    {
        if (_length + more > _buffer.Length)
        {
            var larger = ArrayPool<byte>.Shared.Rent(Math.Max(_buffer.Length * 2, _length + more));
            Written.CopyTo(larger);
            ArrayPool<byte>.Shared.Return(_buffer);
            _buffer = larger;
        }
    }
}
