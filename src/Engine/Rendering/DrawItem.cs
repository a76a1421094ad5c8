using System.Numerics;

namespace Rubout.Engine.Rendering;

/// <summary>A drawn element as tests see it: its source, screen bounds, tint, and sprite or text.</summary>
public sealed record DrawItem(DrawKind Kind, object Source, string Name, Rect ScreenBounds, Color Color, Sprite? Sprite = null, string? Text = null);
