using Rubout.Engine.Tweening;
using Rubout.Engine.UI;
using Rubout.Game.Core;

namespace Rubout.Game.UI;

/// <summary>
/// The panel after the last level: the credits, then (on a tap, or by itself after 18.5 s) the
/// news that more levels are coming; a further tap closes it and opens the level list. Taps in
/// the half second after the first step are ignored, so a double tap does not skip the news.
/// </summary>
public class UIEndGame : UICore
{
    public const float AutoAdvanceSeconds = 18.5f;
    public const float LockSeconds = 0.5f;

    public CanvasGroup? ComingSoon;
    public GameObject? Credit;

    public int step;
    public bool isLock;
    public Tween? glide;

    public void StepNext()
    {
        if (isLock)
        {
            return;
        }

        switch (step)
        {
            case 0:
                Credit?.SetActive(false);
                ComingSoon?.TweenFade(1f, 0.5f).SetUnscaled().SetTarget(ComingSoon);
                step = 1;
                isLock = true;
                Tween.DelayedCall(LockSeconds, () => isLock = false, unscaled: true).SetTarget(this);
                break;
            case 1:
                Reset();
                Hide();
                this.PostEvent(EventID.ShowListLevel);
                break;
        }
    }

    public void StepTo(int nextStep)
    {
        if (nextStep == step + 1)
        {
            StepNext();
        }
    }

    public void Reset()
    {
        step = 0;
        if (ComingSoon is not null)
        {
            Tween.KillTweensOf(ComingSoon);
            ComingSoon.Alpha = 0f;
        }

        Credit?.SetActive(true);
    }

    protected override void OnEnable()
    {
        glide = Tween.DelayedCall(AutoAdvanceSeconds, () =>
        {
            if (step == 0)
            {
                StepNext();
            }
        }, unscaled: true).SetTarget(this);
    }

    protected override void OnDisable()
    {
        glide?.Kill();
        glide = null;
    }
}
