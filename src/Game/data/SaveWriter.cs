using System.Buffers.Binary;
using System.Text;

namespace Rubout.Game.Data;

/// <summary>
/// Writes the few CBOR items a save is made of (definite-length maps and arrays, texts, integers,
/// booleans, null, floats) straight into one buffer sized for the save up front, each in
/// its shortest form, byte for byte as a strict general-purpose CBOR writer lays them out. The
/// records are known, so the general writer's bookkeeping (open containers, duplicate keys) is
/// not needed; the codec writes each member once.
/// </summary>
internal sealed class SaveWriter
{
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    private byte[] _buffer;
    private int _length;

    public SaveWriter(int capacity) => _buffer = new byte[Math.Max(64, capacity)];

    public ReadOnlySpan<byte> Written => _buffer.AsSpan(0, _length);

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
            Array.Resize(ref _buffer, Math.Max(_buffer.Length * 2, _length + more));
        }
    }
}
