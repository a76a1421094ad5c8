using System.Numerics;

namespace Rubout.Engine.Rendering;

/// <summary>One corner of a quad: a screen pixel (origin bottom-left), a texture coordinate (v down) and a tint.</summary>
public record struct DrawVertex(Vector2 Position, Vector2 Uv, Rgba32 Color);
