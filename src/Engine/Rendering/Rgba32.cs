using System.Globalization;

namespace Rubout.Engine.Rendering;

/// <summary>A colour packed in four bytes, as vertices and pixel buffers hold it.</summary>
public readonly record struct Rgba32(byte R, byte G, byte B, byte A);
