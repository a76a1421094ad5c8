using Rubout.Game.Core;

namespace Rubout.Game.UI;

/// <summary>The no-internet popup: its retry posts <see cref="EventID.InternetConnection"/> (true) only once the device is connected again.</summary>
public class UIPopupInternet : UICore
{
    public void CheckInternet()
    {
        if (Util.InternetConnection())
        {
            this.PostEvent(EventID.InternetConnection, true);
        }
    }
}
