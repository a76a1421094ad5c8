using Rubout.Engine.Animation;
using Rubout.Engine.Tweening;
using Rubout.Game.Core;

namespace Rubout.Game.UI;

/// <summary>The launch picture's animation: "action" once, then "idle" looping.</summary>
public class UISplash : Component
{
    public SkeletonAnimator? anim;

    /// <summary>Called once the splash is down (its picture is freed there).</summary>
    public Action? gone;

    protected override void Start()
    {
        Util.DisplaySinewAnim("action", anim, false, 1f);
        var duration = Util.GetSinewAnimDuration("action", anim);
        Tween.DelayedCall(duration, () => Util.DisplaySinewAnim("idle", anim, true, 1f), unscaled: true).SetTarget(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        gone?.Invoke();
        gone = null;
    }
}
