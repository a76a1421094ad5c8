using System.Collections;

namespace Rubout.Game.Core;

/// <summary>Delayed and repeating calls on real (unscaled) time.</summary>
public class TimerManager : LazySingleton<TimerManager>
{
    /// <summary>
    /// Calls <paramref name="callback"/> after <paramref name="time"/> real seconds, or every
    /// <paramref name="time"/> seconds when repeating. A negative time never calls; zero waits for the
    /// end of this frame first, so the call comes one frame later (every frame when repeating).
    /// </summary>
    public static Routine DelayCall(float time, Action? callback, bool isRepeat = false) =>
        Instance.StartCoroutine(Delay(time, callback, isRepeat));

    /// <summary>Stops a delayed call; a missing handle does nothing.</summary>
    public static void StopDelayCall(Routine? handle)
    {
        if (handle is not null)
        {
            Instance.StopCoroutine(handle);
        }
    }

    private static IEnumerator Delay(float time, Action? callback, bool isRepeat)
    {
        if (time < 0)
        {
            yield break;
        }

        if (time == 0)
        {
            yield return WaitForEndOfFrame.Instance;
        }

        var wait = new WaitForSecondsRealtime(time);
        do
        {
            yield return wait;
            callback?.Invoke();
        }
        while (isRepeat);
    }
}
