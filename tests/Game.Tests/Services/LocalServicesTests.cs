/*
 * Drives the analytics, tally, social and settings services in a headless host, then checks what
 * they leave behind: JSON lines under the logs folder, posts to a loopback collector, or a changed
 * time scale. Each test makes its own host over folders below one temporary root, so no counts or
 * logs pass between tests. Where a settings file matters, it is written before the services are
 * registered or loaded. Posts arrive on other threads, so frames are pumped until the collector
 * has queued them, and only then are the results read.
 */
using System.Text.Json;
using Rubout.Engine.Hosting;
using Rubout.Engine.Services;
using Rubout.Engine.Storage;
using Rubout.Game.Services;

namespace Rubout.Game.Tests.Services;

[Collection("World")]
public sealed class LocalServicesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each one gets its own empty folder.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("rubout-svc-").FullName;

    /// <summary>
    /// Runs after the test's own using variables are disposed, so the host is gone before its
    /// folders are deleted.
    /// </summary>
    public void Dispose() => Support.TempRoot.Delete(_root);

    [Fact]
    public void AnalyticsEventsBecomeJsonLinesAndReachTheCollector()
    {
        // The collector's port is known only once it listens, so it must exist before the settings
        // file that holds its URL is written.
        using var collector = LoopbackServer.Answering(204, string.Empty);
        var folders = AppFolders.UnderRoot(_root).Ensure();
        File.WriteAllText(Path.Combine(folders.Config, ServiceSettings.FileName), JsonSerializer.Serialize(new { collectorUrl = collector.Url("/collect") }));
        using var host = new HeadlessHost(folders);
        OutsideServices.RegisterLocal(host.World);

        // Read before the events are logged and with no frame between, so the first line's time
        // must match this round-trip text exactly.
        var sentAt = host.WallClock.Now.ToString("O");
        var lantern = LanternManager.Instance!;
        lantern.lanternIsReady = true;
        lantern.LogEvent(new Feature_LEVEL_STATUS { Level = "2", FailCount = "1", UseHint = Feature_LEVEL_STATUS.USE_HINT._no });
        lantern.LogEvent("no_internet");
        // Two events are logged, so two posts are awaited; the pump fails the test after ten
        // seconds if either is missing.
        Pump.Until(host, () => collector.Requests.Count == 2);

        var lines = File.ReadAllLines(Path.Combine(folders.Logs, LocalAnalytics.FileName)).Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        // The typed event is written under its own event name, level_pass, while the string
        // overload writes the text it was given.
        Assert.Equal(new[] { "level_pass", "no_internet" }, lines.Select(l => l.GetProperty("event").GetString()));
        Assert.Equal("_no", lines[0].GetProperty("params").GetProperty("UseHint").GetString());
        Assert.Equal(sentAt, lines[0].GetProperty("time").GetString());
        var posted = collector.Requests.ToArray();
        Assert.All(posted, r => Assert.Equal(("POST", "/collect"), (r.Method, r.Path)));
        Assert.Equal("level_pass", JsonDocument.Parse(posted[0].Body).RootElement.GetProperty("event").GetString());
    }

    [Fact]
    public void TallyCountsGoOnAcrossLaunches()
    {
        var folders = AppFolders.UnderRoot(_root);
        // The first launch logs twice and gives 1 and 2; the second, a new host over the same
        // folders, logs once and must give 3, not 1.
        foreach (var launch in new[] { 2, 1 })
        {
            using var host = new HeadlessHost(folders);
            new Rubout.Engine.Scene.GameObject("Tally").AddComponent<TallyHelper>();
            // One frame runs before anything is logged, so the new component has started; the next
            // test shows that nothing is sent when there is no component.
            host.Step();
            for (var i = 0; i < launch; i++)
            {
                TallyHelper.Log(TallyHelper.eventId.tally_inter_ads);
            }
        }

        var lines = File.ReadAllLines(Path.Combine(folders.Logs, LocalAttribution.FileName)).Select(l => JsonDocument.Parse(l).RootElement).ToArray();
        Assert.Equal(new[] { "1", "2", "3" }, lines.Select(l => l.GetProperty("values").GetProperty("tally_inter_ads").GetString()));
        Assert.All(lines, l => Assert.Equal("tally_inter_ads", l.GetProperty("event").GetString()));
        Assert.All(lines, l => Assert.False(l.GetProperty("debug").GetBoolean()));
    }

    [Fact]
    public void TallyWithoutLoadedCountsSendsNothing()
    {
        using var host = new HeadlessHost(AppFolders.UnderRoot(_root));
        // No TallyHelper component was added to this world, so the event is dropped, SetEvent
        // returns 0 and the log file is never created.
        TallyHelper.Log(TallyHelper.eventId.tally_reward_video);
        Assert.Equal(0, TallyHelper.SetEvent(TallyHelper.eventId.tally_reward_video, true));
        Assert.False(File.Exists(Path.Combine(host.Folders.Logs, LocalAttribution.FileName)));
    }

    [Fact]
    public void TheSocialSdkReportsActivationAndFreezesTimeWhileItCoversTheGame()
    {
        using var host = new HeadlessHost(AppFolders.UnderRoot(_root));
        var social = new HidingSocial();
        host.World.SetService<ISocialService>(social);
        new Rubout.Engine.Scene.GameObject("Kith").AddComponent<KithHelper>();
        // HidingSocial calls back inside Init, so both the activation and the frozen time are
        // visible without running a frame.
        Assert.Equal(1, social.Activations);
        Assert.Equal(0f, host.World.Time.TimeScale);
        social.Show();
        Assert.Equal(1f, host.World.Time.TimeScale);

        // Already initialised: activation is reported at once.
        new Rubout.Engine.Scene.GameObject("Kith2").AddComponent<KithHelper>();
        Assert.Equal(2, social.Activations);
    }

    [Fact]
    public void ServiceSettingsIgnoreADamagedFileAndNonHttpCollectors()
    {
        var folders = AppFolders.UnderRoot(_root).Ensure();
        File.WriteAllText(Path.Combine(folders.Config, ServiceSettings.FileName), "{ not json");
        var settings = ServiceSettings.Load(folders);
        // Unreadable JSON gives the defaults instead of an exception: no remote URL, and a local
        // file in the config folder.
        Assert.Null(settings.RemoteConfigUrl);
        Assert.Equal(Path.Combine(folders.Config, "remote-config.json"), settings.RemoteConfigFile);
        Assert.False(ServiceSettings.IsHttp("file:///etc/passwd"));
        Assert.True(ServiceSettings.IsHttp("https://example.invalid/x"));
    }

    private sealed class HidingSocial : ISocialService
    {
        /// <summary>
        /// Null until Init has run, so Show does nothing before then.
        /// </summary>
        private Action<bool>? _visibility;

        public bool IsInitialized { get; private set; }

        public int Activations { get; private set; }

        /// <summary>
        /// Marks itself initialised before calling back, so code run by either callback already
        /// sees IsInitialized as true. It reports the game hidden first, which is what stops time
        /// until Show reports it visible.
        /// </summary>
        public void Init(Action onInitComplete, Action<bool> onVisibilityChanged)
        {
            _visibility = onVisibilityChanged;
            IsInitialized = true;
            onVisibilityChanged(false);
            onInitComplete();
        }

        public void Show() => _visibility?.Invoke(true);

        public void ActivateApp() => Activations++;
    }
}
