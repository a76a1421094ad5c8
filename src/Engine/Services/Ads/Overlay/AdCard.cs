using System.Globalization;
using Rubout.Engine.Scene;
using Rubout.Engine.UI;

namespace Rubout.Engine.Services.Ads.Overlay;

/// <summary>
/// Runs one full-screen ad card on real time (the game is paused beneath it): reports it displayed
/// on its first frame, counts down, grants a rewarded clip's reward at its end and closes on the
/// close button (or Esc) once closing is allowed. A rewarded card can always be closed; closed
/// early it grants nothing. The countdown holds while the window is away (focus elsewhere or
/// minimised), since nobody is watching, and goes on from the same point when the player is back.
/// </summary>
public sealed class AdCard : Component
{
    private bool _displayed;
    private bool _rewarded;
    private bool _closed;
    private int _shownSecond = -1;

    public AdPresentation? Presentation { get; set; }

    public Func<string, string> Text { get; set; } = key => key;

    /// <summary>The countdown in the close button (interstitial) or the bar's line (rewarded).</summary>
    public Label? Countdown { get; set; }

    public Button? CloseButton { get; set; }

    /// <summary>The close icon, shown once the countdown is over.</summary>
    public Image? CloseIcon { get; set; }

    /// <summary>What the countdown label shows once closing is allowed (a letter when there is no icon).</summary>
    public string CloseCross { get; set; } = "\u00D7";

    /// <summary>Rewarded: the line under the clip, switched to "reward earned" at the end.</summary>
    public Label? Status { get; set; }

    /// <summary>Rewarded: the bar that fills as the clip plays.</summary>
    public RectTransform? Progress { get; set; }

    public float ProgressWidth { get; set; }

    public double Elapsed { get; private set; }

    public double Remaining => Math.Max(0, (Presentation?.Seconds ?? 0) - Elapsed);

    /// <summary>The countdown is holding because the window is away.</summary>
    public bool IsHeld => GameObject.World.Input.Window.Away;

    public bool CanClose => Presentation?.Format == AdFormat.Rewarded || Remaining <= 0;

    public bool IsRewarded => _rewarded;

    /// <summary>Closes the card if allowed now; true when it closed.</summary>
    public bool Close()
    {
        if (_closed || !CanClose)
        {
            return false;
        }

        _closed = true;
        Presentation?.Closed?.Invoke();
        Destroy(Transform.Root.GameObject);
        return true;
    }

    /// <summary>A click on the ad itself.</summary>
    public void Click()
    {
        if (!_closed)
        {
            Presentation?.Clicked?.Invoke();
        }
    }

    /// <summary>The game under the card gets no pointer while it is up, as an ad's own screen takes every touch.</summary>
    protected override void OnEnable() => GameObject.World.Input.HoldWorldPointer(this);

    protected override void OnDisable() => GameObject.World.Input.ReleaseWorldPointer(this);

    protected override void Update()
    {
        if (Presentation is null || _closed)
        {
            return;
        }

        if (!_displayed)
        {
            _displayed = true;
            Presentation.Displayed?.Invoke();
        }
        else if (!IsHeld)
        {
            Elapsed += GameObject.World.Time.UnscaledDeltaTime;
        }

        var remaining = Remaining;
        if (Presentation.Format == AdFormat.Rewarded)
        {
            UpdateRewarded(remaining);
        }
        else if (Countdown is not null)
        {
            Countdown.Text = remaining > 0 ? Seconds(remaining) : CloseCross;
            if (CloseIcon is not null)
            {
                CloseIcon.Enabled = remaining <= 0;
            }
        }

        if (CloseButton is not null)
        {
            CloseButton.Interactable = CanClose;
        }

        if (UISystem.EnsureInstalled(GameObject.World).BackPressed)
        {
            Close();
        }
    }

    private void UpdateRewarded(double remaining)
    {
        if (Progress is not null)
        {
            var done = Presentation!.Seconds <= 0 ? 1f : (float)Math.Clamp(Elapsed / Presentation.Seconds, 0, 1);
            Progress.SizeDelta = new System.Numerics.Vector2(ProgressWidth * done, Progress.SizeDelta.Y);
        }

        var second = (int)Math.Ceiling(remaining);
        if (Countdown is not null && second != _shownSecond)
        {
            _shownSecond = second;
            Countdown.Text = remaining > 0 ? AdTexts.Format(Text, AdTexts.RewardIn, second) : Text(AdTexts.RewardEarned);
        }

        if (remaining <= 0 && !_rewarded)
        {
            _rewarded = true;
            if (Status is not null)
            {
                Status.Text = Text(AdTexts.RewardEarned);
            }

            Presentation!.Rewarded?.Invoke();
        }
    }

    private static string Seconds(double remaining) => ((int)Math.Ceiling(remaining)).ToString(CultureInfo.CurrentCulture);
}
