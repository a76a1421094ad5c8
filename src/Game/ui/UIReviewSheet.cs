using Rubout.Engine.Services.Review;
using Rubout.Engine.UI;

namespace Rubout.Game.UI;

/// <summary>
/// The review sheet of the desktop's store review service: "Enjoying Rubout?" with a button that
/// opens the game's store page through the platform opener, and "Not now".
/// </summary>
public class UIReviewSheet : UICore, IReviewSheet
{
    public Button? btnRate;
    public Button? btnLater;

    private Action? _closed;

    public void Present(Action closed)
    {
        _closed = closed;
        Show();
    }

    /// <summary>Closes the sheet and tells the review service the flow is over.</summary>
    public void Close()
    {
        Hide();
        var closed = _closed;
        _closed = null;
        closed?.Invoke();
    }

    protected override void Start()
    {
        btnRate?.OnClick.AddListener(() =>
        {
            // The game's own page in the store the desktop build links to.
            if (UIManager.instance is { } manager)
            {
                manager.OpenUrl(manager.urlAndroid);
            }

            Close();
        });
        btnLater?.OnClick.AddListener(Close);
    }
}
