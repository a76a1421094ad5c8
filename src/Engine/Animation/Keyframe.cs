using Rubout.Engine.Tweening;

namespace Rubout.Engine.Animation;

/// <summary>A value at a time; <see cref="Ease"/> shapes the way from the previous keyframe to this one.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Linear, bool Stepped = false);
