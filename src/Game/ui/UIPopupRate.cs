using Rubout.Engine.Rendering;
using Rubout.Engine.Tweening;
using Rubout.Engine.UI;
using Rubout.Game.Services;

namespace Rubout.Game.UI;

/// <summary>
/// The rating popup: five stars. Any rating is remembered ("rate"), so it is never offered again;
/// five stars also ask the store for its review sheet. Either way it closes half a second later.
/// </summary>
public class UIPopupRate : UICore
{
    public const string RateKey = "rate";

    public List<Image> stars = new();
    public List<Sprite?> spr = new();
    public InAppReviewClient? inAppReviewClient;

    public void Rate(int star)
    {
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].Sprite = i < star && spr.Count > 1 ? spr[1] : spr.Count > 0 ? spr[0] : null;
        }

        SaveActivityTime(true);
        Tween.DelayedCall(0.5f, () =>
        {
            if (star == 5)
            {
                inAppReviewClient?.StartRequestReview();
            }

            Hide();
        }, unscaled: true).SetTarget(this);
    }

    public void SaveActivityTime(bool isFinish)
    {
        if (isFinish)
        {
            Prefs.SetInt(RateKey, 1);
            Prefs.Save();
        }
    }

    /// <summary>Each opening starts from empty stars.</summary>
    public override void Show(Action? onDone = null)
    {
        foreach (var image in stars)
        {
            image.Sprite = spr.Count > 0 ? spr[0] : null;
        }

        base.Show(onDone);
    }
}
