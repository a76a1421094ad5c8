namespace Rubout.Game.UI;

/// <summary>
/// The base of every popup and full-screen panel the game flow opens and closes: one show/hide
/// interface over the panel's <see cref="UIAnimation"/>. A show plays back, so a panel that slid
/// in from one edge returns the way it came.
/// </summary>
public class UICore : Component
{
    public UIAnimation? anim;

    /// <summary>The panel's state: its animation's status (hidden without one).</summary>
    public UIAnimStatus state => anim?.status ?? UIAnimStatus.IsHide;

    public virtual void Show(Action? onDone = null) => anim?.Show(null, onDone, true);

    public virtual void Hide() => anim?.Hide(null);

    protected override void Awake() => anim = GetComponent<UIAnimation>();
}
