using Rubout.Engine.Animation;

namespace Rubout.Game.Core;

public static partial class Util
{
    /// <summary>
    /// Plays an animation on track 0 of a skeleton (in the scene or drawn in the interface: both are
    /// the same player), looping or not, at a time scale. A missing name or player is written to the
    /// information log and changes nothing.
    /// </summary>
    public static void DisplaySinewAnim(string animName, SkeletonAnimator? anim, bool isLoop = true, float timeScale = 1.0f)
    {
        try
        {
            ArgumentNullException.ThrowIfNull(anim);
            anim.SetAnimation(0, animName, isLoop).TimeScale = timeScale;
        }
        catch (Exception e)
        {
            Log.Info(e.Message);
        }
    }

    /// <summary>Seconds of a named animation, 0 when negative; a failure is logged as information and gives 0.</summary>
    public static float GetSinewAnimDuration(string animName, SkeletonAnimator? anim)
    {
        try
        {
            ArgumentNullException.ThrowIfNull(anim);
            return Math.Max(0f, anim.GetDuration(animName));
        }
        catch (Exception e)
        {
            Log.Info(e.Message);
            return 0f;
        }
    }
}
