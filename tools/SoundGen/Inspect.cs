/*
 * Turns a WAV file into a spectrogram picture and a console line of levels. Run takes a windowed
 * Fourier transform for each image column, colours the pixels, and has Png pack them into a file
 * through Chunk and Crc. The picture stops at maxSeconds, but the printed figures cover the whole
 * clip.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Rubout.Engine.Audio;

namespace Rubout.SoundGen;

/// <summary>
/// For looking at sounds without speakers: a spectrogram PNG (time left to right, 0 to 11 kHz
/// bottom to top, loudness as brightness) and a line of level figures per file.
/// </summary>
internal static class Inspect
{
    public static void Run(string wavFile, string pngFile, double maxSeconds = 12)
    {
        var clip = WavReader.Read(Path.GetFileNameWithoutExtension(wavFile), File.ReadAllBytes(wavFile));
        var x = clip.Samples;
        var n = 512;
        // The step aims at about 900 columns: 12 s at 22050 Hz is 264600 samples, giving a hop of
        // 294 and 898 columns. The minimum of 64 makes short clips narrower instead.
        var hop = Math.Max(64, (int)Math.Min(x.Length, maxSeconds * clip.SampleRate) / 900);
        var columns = Math.Max(1, (Math.Min(x.Length, (int)(maxSeconds * clip.SampleRate)) - n) / hop);
        var rows = n / 2;
        var image = new byte[columns * rows * 3];
        for (var c = 0; c < columns; c++)
        {
            for (var k = 0; k < rows; k++)
            {
                double re = 0, im = 0;
                for (var i = 0; i < n; i++)
                {
                    var w = 0.5 - (0.5 * Math.Cos(2 * Math.PI * i / n));
                    var s = x[(c * hop) + i] * w;
                    var a = 2 * Math.PI * k * i / n;
                    re += s * Math.Cos(a);
                    im -= s * Math.Sin(a);
                }

                // The window halves a sine's level and the transform halves it again, so a
                // full-scale sine sums to n / 4 and the factor 4 / n brings it to 0 dB. The tiny
                // addend keeps silence from taking the logarithm of zero.
                var db = 20 * Math.Log10((Math.Sqrt((re * re) + (im * im)) / n * 4) + 1e-9);
                // Maps -80 to 0 dB onto 0 to 255, so -40 dB gives 127. Silence comes out blue and
                // full level yellow.
                var v = (byte)Math.Clamp((db + 80) / 80 * 255, 0, 255);
                // PNG rows run from the top down, so k is flipped to put low frequencies at the
                // bottom.
                var o = (((rows - 1 - k) * columns) + c) * 3;
                image[o] = v;
                image[o + 1] = (byte)(v * v / 255);
                image[o + 2] = (byte)(255 - v);
            }
        }

        File.WriteAllBytes(pngFile, Png(columns, rows, image));
        var rms = Math.Sqrt(x.Average(s => (double)s * s));
        var clipped = x.Count(s => Math.Abs(s) > 0.99f);
        Console.WriteLine($"{clip.Name}: {clip.Length:0.00} s, peak {x.Max(Math.Abs):0.00}, rms {20 * Math.Log10(rms):0.0} dB, dc {x.Average(s => (double)s):0.0000}, clipped {clipped}");
    }

    private static byte[] Png(int width, int height, byte[] rgb)
    {
        using var raw = new MemoryStream();
        for (var y = 0; y < height; y++)
        {
            // PNG wants a filter type before each row; 0 means the bytes are stored unfiltered.
            raw.WriteByte(0);
            raw.Write(rgb, y * width * 3, width * 3);
        }

        using var z = new MemoryStream();
        // The inner block closes the compressor before z is read, since closing it writes the last
        // of the data.
        using (var zlib = new ZLibStream(z, CompressionLevel.Optimal, leaveOpen: true))
        {
            raw.Position = 0;
            raw.CopyTo(zlib);
        }

        using var png = new MemoryStream();
        png.Write(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 });
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        // Eight bits a channel, RGB colour; the three bytes left at zero select deflate, standard
        // filtering and no interlacing.
        header[8] = 8;
        header[9] = 2;
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", z.ToArray());
        Chunk(png, "IEND", Array.Empty<byte>());
        return png.ToArray();
    }

    private static void Chunk(Stream s, string type, byte[] data)
    {
        var len = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(len, data.Length);
        s.Write(len);
        // The checksum covers type and data, but the length written above counts the data alone.
        var body = System.Text.Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        s.Write(body);
        BinaryPrimitives.WriteUInt32BigEndian(len, Crc(body));
        s.Write(len);
    }

    private static uint Crc(byte[] data)
    {
        var crc = 0xFFFFFFFFu;
        foreach (var b in data)
        {
            crc ^= b;
            for (var k = 0; k < 8; k++)
            {
                crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
            }
        }

        return ~crc;
    }
}
