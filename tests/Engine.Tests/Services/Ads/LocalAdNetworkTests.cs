/*
 * Runs a simulated ad network and its overlay inside a headless host and checks the events and the
 * drawing that follow. The network raises events on a thread of its own; a handler attached in
 * Network queues them, and the tests take them off in order through Next. Cards, banners and input
 * move on only when the test steps the host's frames. Presented leads a format through load and
 * show to a visible card, which Click then works with the pointer.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Rubout.Engine.Hosting;
using Rubout.Engine.Input;
using Rubout.Engine.Rendering;
using Rubout.Engine.Services.Ads;
using Rubout.Engine.Services.Ads.Overlay;
using Rubout.Engine.UI;

namespace Rubout.Engine.Tests.Services.Ads;

/// <summary>
/// Tests in one xunit collection do not run in parallel, which matters here because the screen size
/// and the pointer's button state are static.
/// </summary>
[Collection("World")]
public sealed class LocalAdNetworkTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Written by the network's thread and read by the test's, so it has to be a collection that
    /// can block and is safe to share between the two.
    /// </summary>
    private readonly BlockingCollection<(AdNetworkEvent Event, int Thread)> _events = new();
    private readonly AdOverlay _overlay = new();
    private LocalAdNetwork? _network;

    public LocalAdNetworkTests() => Screen.SetSize(1080, 1920);

    public void Dispose()
    {
        // The network stops before the host in which its overlay draws. It is null when a test
        // ended before calling Network.
        _network?.Dispose();
        _host.Dispose();
    }

    /// <summary>
    /// With the roll at 0.5, a rate of 0.6 fills and 0.4 does not. The Load failure mode wins over
    /// a full fill rate and carries the configured code 77, while the Display mode leaves loading
    /// alone.
    /// </summary>
    public static TheoryData<double, AdFailureMode, AdNetworkEventKind, int?> Loads => new()
    {
        // fill rate, failure mode, then: the load's event and its error code (the roll is always 0.5)
        { 1.0, AdFailureMode.None, AdNetworkEventKind.Loaded, null },
        { 0.6, AdFailureMode.None, AdNetworkEventKind.Loaded, null },
        { 0.4, AdFailureMode.None, AdNetworkEventKind.LoadFailed, AdError.NoFill },
        { 0.0, AdFailureMode.None, AdNetworkEventKind.LoadFailed, AdError.NoFill },
        { 1.0, AdFailureMode.Load, AdNetworkEventKind.LoadFailed, 77 },
        { 1.0, AdFailureMode.Display, AdNetworkEventKind.Loaded, null },
    };

    [Theory]
    [MemberData(nameof(Loads))]
    public void ALoadFillsByTheFillRateOrFailsAsConfiguredOnTheNetworksThread(double fill, AdFailureMode failure, AdNetworkEventKind kind, int? code)
    {
        var network = Network(new AdSettings { LoadSeconds = 0.05, FillRate = new PerFormat<double>(fill, fill, fill, fill), Failure = failure, ErrorCode = 77 });

        network.Load(AdFormat.Interstitial, "inter");
        var (e, thread) = Next();

        Assert.Equal((kind, AdFormat.Interstitial, "inter", code), (e.Kind, e.Format, e.AdUnitId, e.Error?.Code));
        Assert.Equal(network.EventThreadId, thread);
        Assert.NotEqual(Environment.CurrentManagedThreadId, thread);
        Assert.Equal(kind == AdNetworkEventKind.Loaded, network.IsReady(AdFormat.Interstitial, "inter"));
        // Readiness belongs to the pair of format and unit id, so the same id under another format
        // is not ready.
        Assert.False(network.IsReady(AdFormat.Rewarded, "inter"));
    }

    [Fact]
    public void AShowWithoutALoadedAdOrInDisplayFailureModeFailsToDisplay()
    {
        var network = Network(new AdSettings { LoadSeconds = 0, Failure = AdFailureMode.Display });
        // Nothing has been loaded yet, so the error is NotReady even though the Display failure
        // mode is on. Only the second show, with an ad loaded, meets that mode and gets code 3.
        network.Show(AdFormat.Rewarded, "reward", "hint_1");
        var none = Next().Event;
        Assert.Equal((AdNetworkEventKind.DisplayFailed, AdError.NotReady), (none.Kind, none.Error!.Code));

        network.Load(AdFormat.Rewarded, "reward");
        Assert.Equal(AdNetworkEventKind.Loaded, Next().Event.Kind);
        network.Show(AdFormat.Rewarded, "reward", "hint_1");
        var failed = Next().Event;
        Assert.Equal((AdNetworkEventKind.DisplayFailed, 3), (failed.Kind, failed.Error!.Code));
        Assert.Null(_overlay.Current);
    }

    [Theory]
    [InlineData(AdFormat.Interstitial, new[] { AdNetworkEventKind.Displayed, AdNetworkEventKind.Hidden })]
    [InlineData(AdFormat.Rewarded, new[] { AdNetworkEventKind.Displayed, AdNetworkEventKind.RewardReceived, AdNetworkEventKind.Hidden })]
    public void WithAdsOffNothingIsDrawnAndEveryShowEndsAtOnce(AdFormat format, AdNetworkEventKind[] expected)
    {
        // The load time and the fill rate would each prevent a Loaded event within the five
        // seconds Next waits, so its arrival shows that both are passed over when ads are off.
        var network = Network(new AdSettings { AdsEnabled = false, LoadSeconds = 30, FillRate = new PerFormat<double>(0, 0, 0, 0) });
        network.Load(format, "unit");
        Assert.Equal(AdNetworkEventKind.Loaded, Next().Event.Kind);
        network.CreateBanner("banner");
        network.ShowBanner("banner");

        network.Show(format, "unit", "hint_1");
        var kinds = new List<AdNetworkEventKind>();
        while (kinds.Count < expected.Length)
        {
            var e = Next().Event;
            // The banner calls may raise events of their own, which are left out so that only the
            // shown format's sequence is compared.
            if (e.Format == format)
            {
                kinds.Add(e.Kind);
            }
        }

        _host.RunFrames(5);

        Assert.Equal(expected, kinds);
        Assert.Null(_overlay.Current);
        Assert.False(_overlay.BannerVisible);
        Assert.Empty(_host.World.Rendering.RootCanvases);
    }

    [Fact]
    public void AnInterstitialClosesOnlyAfterItsCountdownAndReportsClicksAndTheClose()
    {
        var card = Presented(AdFormat.Interstitial, seconds: 5);
        _host.World.Time.TimeScale = 0;
        Assert.Equal([AdNetworkEventKind.Displayed, AdNetworkEventKind.RevenuePaid], [Next().Event.Kind, Next().Event.Kind]);
        // A press on the card away from its buttons: the raw pointer reports it as held, but the
        // game's world pointer must not see it.
        _host.Pointer.Press(new Vector2(20, 900));
        _host.Step();
        Assert.True(_host.World.Input.Pointer.Held);
        Assert.False(_host.World.Input.WorldPointer.Held || Pointer.ButtonHeld);
        _host.Pointer.Release();
        _host.Step();

        // This click comes before the countdown has ended, so it must leave the card standing and
        // raise no event; the next event taken is the Clicked from Play.
        Click(card, "Close");
        Assert.False(card.IsDestroyed);
        Click(card, "Play");
        Assert.Equal(AdNetworkEventKind.Clicked, Next().Event.Kind);
        Assert.Equal("5", Label(card, "Close").Text);

        // The game is paused beneath: the countdown runs on real time.
        _host.Advance(5.1);
        Assert.Equal("\u00D7", Label(card, "Close").Text);
        Click(card, "Close");

        Assert.Equal(AdNetworkEventKind.Hidden, Next().Event.Kind);
        // The Hidden event arrives from the network's thread, so one more frame is stepped before
        // the card and its canvas are expected to be gone.
        _host.Step();
        Assert.True(card.IsDestroyed);
        Assert.False(_host.World.Input.WorldPointerHeld);
        Assert.DoesNotContain(_host.World.Rendering.RootCanvases, c => c.Name.StartsWith("Ad ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(2.0, false)]
    [InlineData(8.2, true)]
    public void ARewardedClipRewardsOnlyWhenPlayedToItsEnd(double watched, bool rewarded)
    {
        var card = Presented(AdFormat.Rewarded, seconds: 8);
        // Takes off the two events that come with showing, so the list below holds only what
        // playing and closing add.
        Next();
        Next();
        // Fetched while the card still exists, because its pixels are read after the card has been
        // closed.
        var cover = card.GetComponentInChildren<ErasingClip>()!.Cover!;
        _host.Advance(watched);
        Click(card, "Close");

        var kinds = new List<AdNetworkEventKind>();
        // Stops at Hidden, or after a second without an event, so a missing Hidden fails the
        // comparison below instead of hanging the test.
        while (_events.TryTake(out var e, TimeSpan.FromSeconds(1)))
        {
            kinds.Add(e.Event.Kind);
            if (e.Event.Kind == AdNetworkEventKind.Hidden)
            {
                break;
            }
        }

        Assert.Equal(rewarded ? [AdNetworkEventKind.RewardReceived, AdNetworkEventKind.Hidden] : [AdNetworkEventKind.Hidden], kinds);
        // Pixels take four bytes with alpha last, so pixel 1 is tested at index 7, and zero alpha
        // counts as erased. After 2 of 8 seconds the share must lie between 0.05 and 0.5; after
        // the whole clip it must be at least 0.97.
        var erased = Enumerable.Range(0, cover.Width * cover.Height).Count(i => cover.Pixels[(i * 4) + 3] == 0) / (double)(cover.Width * cover.Height);
        Assert.InRange(erased, rewarded ? 0.97 : 0.05, rewarded ? 1.0 : 0.5);
    }

    public static TheoryData<AdFormat, WindowState> Away => new()
    {
        { AdFormat.Interstitial, WindowState.Unfocused },
        { AdFormat.Rewarded, WindowState.Unfocused | WindowState.Minimised },
    };

    [Theory]
    [MemberData(nameof(Away))]
    public void ACardsCountdownHoldsWhileTheWindowIsAwayAndGoesOnFromTheSameTime(AdFormat format, WindowState away)
    {
        var card = Presented(format, seconds: 5);
        // May be null for a card without such a clip; both readings of its time are then null and
        // compare as equal.
        var clip = card.GetComponentInChildren<ErasingClip>();
        _host.Advance(2);
        var remaining = card.Remaining;
        var clipAt = clip?.Elapsed;

        _host.Input.SetWindow(away);
        // Thirty seconds is far more than the five-second countdown, and the exact comparison
        // below also rules out one that merely slows down.
        _host.Advance(30);
        Assert.Equal(remaining, card.Remaining);
        Assert.Equal(clipAt, clip?.Elapsed);
        Assert.True(card.IsHeld);

        _host.Input.SetWindow(WindowState.Normal);
        // Goes to a tenth of a second before the end, where neither the reward nor the
        // interstitial's close may be available. The 0.2 seconds after that cross the end, which
        // shows that the countdown resumed where it was held.
        _host.Advance(remaining - 0.1);
        Assert.InRange(card.Remaining, 0.09, 0.11);
        // A rewarded card can be closed early without its reward, as the 2.0 second case above
        // shows, so CanClose is checked here for the interstitial alone.
        Assert.False(card.IsRewarded || (format == AdFormat.Interstitial && card.CanClose));
        _host.Advance(0.2);
        Assert.True(format == AdFormat.Rewarded ? card.IsRewarded : card.CanClose);
    }

    [Theory]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.Rewarded)]
    [InlineData(AdFormat.AppOpen)]
    public void TheKeysNeverClickThroughAnAdAndCloseItWithItsOwnButton(AdFormat format)
    {
        var card = Presented(format, seconds: 3);
        var focus = UIFocus.Of(_host.World);
        foreach (var key in new[] { InputKeys.Tab, InputKeys.Down, InputKeys.Tab, InputKeys.Up, InputKeys.Right, InputKeys.Tab })
        {
            _host.Input.Tap(key);
            _host.RunFrames(3);
            // Having no focus is allowed, but the focus may not land on the ad's other button or
            // on anything beneath the card.
            Assert.True(focus.Focused is null || ReferenceEquals(focus.Focused, card.CloseButton), $"{key} put the focus on {focus.Focused?.Name}");
        }

        _host.Advance(3.2);
        Assert.Same(card.CloseButton, focus.Focused);
        _host.Input.Tap(InputKeys.Enter);
        _host.RunFrames(3);

        var kinds = new List<AdNetworkEventKind>();
        while (_events.TryTake(out var e, TimeSpan.FromSeconds(1)))
        {
            kinds.Add(e.Event.Kind);
            if (e.Event.Kind == AdNetworkEventKind.Hidden)
            {
                break;
            }
        }

        // Presented takes only the Loaded event, so those from showing are still queued; the test
        // therefore looks for kinds instead of comparing the whole list.
        Assert.Contains(AdNetworkEventKind.Hidden, kinds);
        Assert.DoesNotContain(AdNetworkEventKind.Clicked, kinds);
    }

    [Fact]
    public void TheBannerAppearsOnceLoadedAndPaysForItsFirstImpressionOnly()
    {
        var network = Network(new AdSettings { LoadSeconds = 0 });
        network.CreateBanner("banner");
        network.SetBannerBackgroundColor("banner", Color.Black);
        network.ShowBanner("banner");
        Assert.Equal(AdNetworkEventKind.Loaded, Next().Event.Kind);
        // The load is reported from the network's thread while the overlay changes with the
        // frames, so frames are stepped until the banner appears.
        Assert.True(SpinFrames(() => _overlay.BannerVisible));
        Assert.Equal(AdNetworkEventKind.RevenuePaid, Next().Event.Kind);

        network.HideBanner("banner");
        _host.Step();
        Assert.False(_overlay.BannerVisible);
        network.ShowBanner("banner");
        _host.Step();
        Assert.True(_overlay.BannerVisible);
        // Showing the banner a second time must stay silent for 200 milliseconds, as its
        // impression has already been paid.
        Assert.False(_events.TryTake(out _, TimeSpan.FromMilliseconds(200)));
    }

    private LocalAdNetwork Network(AdSettings settings)
    {
        _network = new LocalAdNetwork(settings, _overlay, roll: () => 0.5);
        // The field is read each time the overlay asks, so a colour set after this point is still
        // picked up.
        _overlay.BannerBackground = () => _network.BannerBackground;
        // The thread id is taken inside the handler, since that runs on the thread raising the
        // event; reading it in Next would give the test's own thread.
        _network.Event += e => _events.Add((e, Environment.CurrentManagedThreadId));
        return _network;
    }

    /// <summary>
    /// Loaded must be taken before Show, because a show without a loaded ad fails. The same number
    /// sets the interstitial's wait and the rewarded clip's length, so callers need not tell the
    /// formats apart. Events from the show stay queued for the caller.
    /// </summary>
    private AdCard Presented(AdFormat format, double seconds)
    {
        var network = Network(new AdSettings { LoadSeconds = 0, InterstitialCloseAfterSeconds = seconds, RewardedSeconds = seconds });
        network.Load(format, "unit");
        Assert.Equal(AdNetworkEventKind.Loaded, Next().Event.Kind);
        network.Show(format, "unit", "level_3");
        var card = _overlay.Current!;
        _host.Step();
        return card;
    }

    /// <summary>
    /// The timeout is real time, not the host's, and running out fails the test with a message
    /// instead of blocking it.
    /// </summary>
    private (AdNetworkEvent Event, int Thread) Next(int seconds = 5)
    {
        Assert.True(_events.TryTake(out var e, TimeSpan.FromSeconds(seconds)), "no event from the network");
        return e;
    }

    /// <summary>
    /// The sleep gives the network's thread real time to work between frames. At most 500 rounds
    /// are made, about a second or more, and the last check decides the result.
    /// </summary>
    private bool SpinFrames(Func<bool> condition)
    {
        for (var i = 0; i < 500 && !condition(); i++)
        {
            _host.Step();
            Thread.Sleep(2);
        }

        return condition();
    }

    private static Label Label(AdCard card, string button) => Find(card, button).GetComponentInChildren<Label>()!;

    private static Rubout.Engine.Scene.GameObject Find(AdCard card, string name) =>
        card.GameObject.Walk().First(g => g.Name == name);

    /// <summary>
    /// Clicks through the pointer at the button's centre instead of calling its handler, so hit
    /// testing and blocked input are covered too. The frames afterwards let the press and release
    /// reach the card.
    /// </summary>
    private void Click(AdCard card, string name)
    {
        var at = ((RectTransform)Find(card, name).Transform).WorldBounds().Center;
        _host.Pointer.Press(at).Wait(1).Release();
        _host.RunFrames(4);
    }
}
