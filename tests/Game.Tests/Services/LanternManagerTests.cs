/*
 * Tests how remote values become game settings and how analytics records turn into named events.
 * The configuration tests write a file or run a local server, call Init and pump frames until its
 * callback runs, then read the data manager. Init completes even when the fetch fails or the
 * dependencies are unavailable, so the settings and IsSetupRemoteConfig tell the outcomes apart.
 * Record events depend on the manager being ready, which Init or the test itself brings about.
 */
using Rubout.Engine.Hosting;
using Rubout.Engine.Logging;
using Rubout.Engine.Scene;
using Rubout.Engine.Services;
using Rubout.Game.Data;
using Rubout.Game.Services;

namespace Rubout.Game.Tests.Services;

[Collection("World")]
public sealed class LanternManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly DataManager _data;

    public LanternManagerTests()
    {
        _data = new GameObject(nameof(DataManager)).AddComponent<DataManager>();
        // Loading would start the front itself; these tests start it by hand.
        _data.Enabled = false;
        // Differs from the registered default of 20, so a result of 33 means the value was kept
        // and 20 means the default was applied.
        _data.gameConfig.timePlayToShowAds = 33;
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Does not exist until a test writes it, which is how the case without remote values comes
    /// about.
    /// </summary>
    private string RemoteFile => Path.Combine(_host.Folders.Config, "remote-config.json");

    /// <summary>
    /// A missing key takes its registered default, while an empty or unreadable one is handled key
    /// by key. For time_show_ad, no key gives 20, an empty text or "4.5" keeps 33, and "45" or 45
    /// gives 45. An empty type_map gives 2, and rating_config turns the rating on for 1 but not for
    /// 2.
    /// </summary>
    public static TheoryData<string, int, bool, int, bool> Conversions => new()
    {
        // remote values, then: seconds between ads, rating on, map type, app-open ads on
        { "{}", 20, false, 1, true },
        { "{\"time_show_ad\":\"\"}", 33, false, 1, true },
        { "{\"time_show_ad\":\"45\"}", 45, false, 1, true },
        { "{\"time_show_ad\":45,\"rating_config\":1}", 45, true, 1, true },
        { "{\"rating_config\":\"2\"}", 20, false, 1, true },
        { "{\"rating_config\":\"1\",\"is_show_aoa\":\"0\"}", 20, true, 1, false },
        { "{\"type_map\":\"\"}", 20, false, 2, true },
        { "{\"type_map\":\"3\"}", 20, false, 3, true },
        // Not whole numbers: that key keeps its value (the map type its registered default), the others still apply.
        { "{\"type_map\":\"x\",\"time_show_ad\":\"4.5\",\"rating_config\":\"1\"}", 33, true, 1, true },
        // Below zero: refused the same way.
        { "{\"type_map\":\"-3\",\"time_show_ad\":\"-20\"}", 33, false, 1, true },
        { "{\"is_show_aoa\":\"\",\"rating_config\":\"99999999999\"}", 20, false, 1, true },
    };

    [Theory]
    [MemberData(nameof(Conversions))]
    public void RemoteValuesAreConvertedIntoTheConfig(string json, int seconds, bool rate, int typeMap, bool aoa)
    {
        File.WriteAllText(RemoteFile, json);
        // A marker that no row expects, so a map type left untouched would fail the check.
        _data.TypeMap = -7;
        _data.gameConfig.isShowAOA = true;
        var completed = 0;

        LanternManager.Instance!.Init(() => completed++);
        Pump.Until(_host, () => completed > 0);

        var config = _data.GameConfig;
        Assert.Equal((seconds, rate, typeMap, aoa), (config.timePlayToShowAds, config.isShowRate, _data.TypeMap, config.isShowAOA));
        // Holds for the rows with refused values and for the empty object too: the fetch
        // succeeded, whatever became of single keys.
        Assert.True(_data.IsSetupRemoteConfig);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void WithoutRemoteValuesTheDefaultsApplyAndTheFetchIsTriedAgainNextTime()
    {
        using var capture = Log.Capture();
        var completed = 0;
        LanternManager.Instance!.Init(() => completed++);
        Pump.Until(_host, () => completed > 0);

        Assert.False(_data.IsSetupRemoteConfig);
        // The 33 from the constructor is overwritten: with no remote values the registered
        // defaults are still applied.
        Assert.Equal((20, false, 1, true), (_data.gameConfig.timePlayToShowAds, _data.gameConfig.isShowRate, _data.TypeMap, _data.gameConfig.isShowAOA));
        Assert.Contains(capture.TextsAt(LogLevel.Info), t => t.StartsWith("[RemoteConfig] No remote values at ", StringComparison.Ordinal));
        // A fetch that found nothing does not hold back record events.
        Assert.True(LanternManager.Instance.lanternIsReady);
    }

    /// <summary>
    /// The first text is valid JSON but not an object, the second is cut off; both count as a
    /// failed fetch.
    /// </summary>
    [Theory]
    [InlineData("[1, 2]")]
    [InlineData("{ \"time_show_ad\": ")]
    public void ADamagedLocalFileIsAFailedFetchAndTheDefaultsApply(string content)
    {
        File.WriteAllText(RemoteFile, content);
        using var capture = Log.Capture();
        var completed = 0;
        LanternManager.Instance!.Init(() => completed++);
        Pump.Until(_host, () => completed > 0);

        Assert.False(_data.IsSetupRemoteConfig);
        Assert.Equal(20, _data.gameConfig.timePlayToShowAds);
        // A damaged file is logged as a warning, whereas a missing one is logged as information.
        Assert.Contains(capture.TextsAt(LogLevel.Warning), t => t.StartsWith("[RemoteConfig] Fetch from " + RemoteFile + " failed: ", StringComparison.Ordinal));
    }

    [Fact]
    public void ValuesComeOverHttpOnceAndALaterInitCompletesWithoutFetching()
    {
        using var server = LoopbackServer.Answering(200, "{\"time_show_ad\":\"60\",\"type_map\":\"4\"}");
        // Replaced before Init, so that the fetch goes to the test's server instead of the local
        // file.
        _host.World.SetService<IRemoteConfigService>(new LocalRemoteConfig(new ServiceSettings { RemoteConfigUrl = server.Url("/config") }));
        var completed = 0;
        LanternManager.Instance!.Init(() => completed++);
        Pump.Until(_host, () => completed == 1);
        Assert.Equal((60, 4), (_data.gameConfig.timePlayToShowAds, _data.TypeMap));

        LanternManager.Instance.Init(() => completed++);
        // Checked without running a frame: once the values are in, Init calls back before it
        // returns.
        Assert.Equal(2, completed);
        // Gives a late second callback or a further request time to appear before the counts are
        // checked again.
        _host.RunFrames(30);
        Assert.Equal(2, completed);
        Assert.Single(server.Requests);
        Assert.Equal(("GET", "/config"), (server.Requests.Single().Method, server.Requests.Single().Path));
    }

    [Fact]
    public void UnavailableDependenciesStopRecordEventsButNotBareOnes()
    {
        var analytics = new RecordingAnalytics(DependencyStatus.UnavailableMissing);
        _host.World.SetService<IAnalyticsService>(analytics);
        // Would give 50 if it were read; the 33 found below shows that neither the file nor the
        // default of 20 was applied.
        File.WriteAllText(RemoteFile, "{\"time_show_ad\":\"50\"}");
        using var capture = Log.Capture();
        var completed = 0;
        var lantern = LanternManager.Instance!;
        lantern.LogEvent(new Feature_SESSION_START { Level = "1", FailCount = "0" });
        lantern.Init(() => completed++);
        Pump.Until(_host, () => completed > 0);

        Assert.Contains("Could not resolve all Lantern dependencies: UnavailableMissing", capture.TextsAt(LogLevel.Error));
        Assert.Equal(33, _data.gameConfig.timePlayToShowAds);
        lantern.LogEvent(new Feature_SESSION_START { Level = "1", FailCount = "0" });
        lantern.LogEvent("Level_start");
        // Both records, the one before Init and the one after, are dropped, while the event given
        // as a plain name goes through.
        Assert.Equal(new[] { "Level_start" }, analytics.Events.Select(e => e.Name));
        Assert.Empty(analytics.Events.Single().Parameters);
    }

    /// <summary>
    /// Properties that were not set, or hold "NONE", are left out, while a FailCount of "-1" is
    /// kept. The event name need not follow the type name: Feature_LEVEL_STATUS is sent as
    /// level_pass.
    /// </summary>
    public static TheoryData<object, string, string> Records => new()
    {
        { new Feature_ADS_INTER { AdsStatus = Feature_ADS_INTER.STATUS_RESULT._fail, AdsPosition = "hint_4" }, "ads_inter", "AdsStatus=_fail,AdsPosition=hint_4" },
        { new Feature_ADS_INTER { AdsPosition = "level_2" }, "ads_inter", "AdsPosition=level_2" },
        { new Feature_ADS_REWARD { AdsStatus = Feature_ADS_REWARD.STATUS_RESULT._success }, "ads_reward", "AdsStatus=_success" },
        { new Feature_ADS_OPEN_APP { AdsStatus = Feature_ADS_OPEN_APP.STATUS_RESULT._success, AdsPosition = "open_app" }, "ads_open_app", "AdsStatus=_success,AdsPosition=open_app" },
        { new Feature_LEVEL_STATUS { Level = "3", FailCount = "0", UseHint = Feature_LEVEL_STATUS.USE_HINT._yes }, "level_pass", "Level=3,FailCount=0,UseHint=_yes" },
        { new Feature_LEVEL_STATUS { Level = "NONE", FailCount = "-1" }, "level_pass", "FailCount=-1" },
        { new Feature_SESSION_END { Level = "12", FailCount = "2" }, "session_end", "Level=12,FailCount=2" },
        { new STATUS_ADS_INTER_LOAD { AdsStatus = STATUS_ADS_INTER_LOAD.STATUS_RESULT._fail }, "status_ads_inter_load", "AdsStatus=_fail" },
        { new STATUS_ADS_REWARD_LOAD(), "status_ads_reward_load", "" },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void ARecordIsSentAsItsEventNameWithTheKeptProperties(object record, string name, string parameters)
    {
        var analytics = new RecordingAnalytics();
        _host.World.SetService<IAnalyticsService>(analytics);
        var lantern = LanternManager.Instance!;
        lantern.LogEvent(record);
        // A record logged before the manager is ready is dropped, not queued: the single event
        // found below comes from the second call.
        Assert.Empty(analytics.Events);

        // Set by hand in place of Init, so no fetch or dependency check takes part.
        lantern.lanternIsReady = true;
        lantern.LogEvent(record);
        var sent = Assert.Single(analytics.Events);
        Assert.Equal(name, sent.Name);
        // The joined text checks the order of the properties along with their values; a record
        // with none gives an empty text.
        Assert.Equal(parameters, string.Join(',', sent.Parameters.Select(p => p.Key + "=" + p.Value)));
    }
}
