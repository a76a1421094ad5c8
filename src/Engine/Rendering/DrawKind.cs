using System.Numerics;

namespace Rubout.Engine.Rendering;

/// <summary>What kind of element a <see cref="DrawItem"/> was.</summary>
public enum DrawKind
{
    Sprite,
    Line,
    Image,
    Text,
}
