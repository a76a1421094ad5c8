using System.Numerics;

namespace Rubout.Engine.Animation;

/// <summary>
/// One bone of a skeleton: its parent (-1 for a root), setup pose relative to the parent in world
/// units and degrees, and the art it draws (an attachment name, or none for a bare joint).
/// </summary>
public sealed record BoneData(string Name, int Parent, Vector2 Position, float Rotation, Vector2 Scale, string? Attachment);
