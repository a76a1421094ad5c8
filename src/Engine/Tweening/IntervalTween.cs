namespace Rubout.Engine.Tweening;

/// <summary>A tween that changes nothing: waits in a sequence, or carries a delayed call's callback.</summary>
internal sealed class IntervalTween : Tween
{
    internal IntervalTween(float seconds)
        : base(seconds) => Ease = Ease.Linear;

    private protected override void Apply(int loop, float loopTime, bool callbacks)
    {
    }
}
