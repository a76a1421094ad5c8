using Rubout.Engine.Services.Ads.Overlay;
using Rubout.Engine.UI;
using Rubout.Game.Core;

namespace Rubout.Game.UI;

/// <summary>Esc and the back key: close the top popup, else the top screen; on the bare level open the settings.</summary>
public partial class GameUIManager
{
    protected override void Update()
    {
        if (UISystem.EnsureInstalled(World.Require()).BackPressed)
        {
            Back();
        }
    }

    /// <summary>What one press of Esc or back does now.</summary>
    public void Back()
    {
        // The splash and a full-screen ad have the screen; an ad card handles the key itself.
        if (UISplash is { ActiveSelf: true } || World.Require().FindObjectOfType<AdCard>() is not null)
        {
            return;
        }

        if (IsUp(UIReviewSheet))
        {
            UIReviewSheet!.Close();
        }
        else if (IsUp(UIPopupRate))
        {
            UIPopupRate!.Hide();
        }
        else if (IsUp(UIPopupLanguage))
        {
            this.PostEvent(EventID.HideLanguage);
        }
        else if (UIPopupInternet is { status: UIAnimStatus.IsShow or UIAnimStatus.IsAnimationShow })
        {
            UIPopupInternet.Hide();
        }
        else if (IsUp(UIAccessibility))
        {
            UIAccessibility!.Hide();
        }
        else if (IsUp(UISetting))
        {
            this.PostEvent(EventID.HideSetting);
        }
        else if (IsUp(UIListLevel) && UIListLevel!.btnBack is { } back && back.GameObject.ActiveSelf)
        {
            this.PostEvent(EventID.HideListLevel);
        }
        else if (IsUp(UIEndGame))
        {
            // Straight to the level list, as the end panel's last tap does.
            UIEndGame!.Reset();
            UIEndGame.Hide();
            this.PostEvent(EventID.ShowListLevel);
        }
        else
        {
            this.PostEvent(EventID.ShowSetting);
        }
    }

    private static bool IsUp(UICore? panel) => panel is not null && panel.state is UIAnimStatus.IsShow or UIAnimStatus.IsAnimationShow;
}
