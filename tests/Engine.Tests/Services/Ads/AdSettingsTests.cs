/*
 * Checks how ad settings come out of JSON: defaults overlaid by a config file, damaged config
 * files, and the text form of the result. The tests that use files write them beneath a temporary
 * root made for the instance, and AdSettings.Load reads them back. xunit builds a new instance for
 * each case and disposes it, so cases share no files.
 */
using Rubout.Engine.Logging;
using Rubout.Engine.Services.Ads;

namespace Rubout.Engine.Tests.Services.Ads;

[Collection("World")]
public sealed class AdSettingsTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("rubout-ads-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private string Defaults => Path.Combine(_root, "defaults.json");

    private string Config => Path.Combine(_root, "config");

    [Fact]
    public void TheConfigFileOverridesTheShippedDefaultsKeyByKey()
    {
        File.WriteAllText(Defaults, """{ "sdkKey": "k-123", "loadSeconds": 1.5, "fillRate": { "interstitial": 0.9, "rewarded": 0.8 }, "rewardedSeconds": 15 }""");
        Directory.CreateDirectory(Config);
        // Only one key of the nested fillRate is given, so interstitial must keep 0.9 from the
        // defaults while rewarded drops to 0.25. Banner is in neither file and comes out as 1.0.
        // The negative rewardedSeconds ends as 0, not as -4 or the default 15.
        File.WriteAllText(Path.Combine(Config, AdSettings.FileName), """{ "fillRate": { "rewarded": 0.25 }, "failure": "display", "adsEnabled": false, "rewardedSeconds": -4 }""");

        var s = AdSettings.Load(Defaults, Config);

        Assert.Equal(("k-123", 1.5, 0.9, 0.25, 1.0), (s.SdkKey, s.LoadSeconds, s.FillRate.Interstitial, s.FillRate.Rewarded, s.FillRate.Banner));
        Assert.Equal((AdFailureMode.Display, false, 0.0), (s.Failure, s.AdsEnabled, s.RewardedSeconds));
    }

    [Theory]
    [InlineData("{ \"loadSeconds\": ")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"failure\": \"sometimes\" }")]
    public void ADamagedConfigFileIsWarnedAboutAndTheDefaultsStand(string damaged)
    {
        File.WriteAllText(Defaults, """{ "loadSeconds": 2.5 }""");
        Directory.CreateDirectory(Config);
        File.WriteAllText(Path.Combine(Config, AdSettings.FileName), damaged);
        // Capturing has to begin before Load, or the warning would be logged with nobody
        // collecting it.
        using var capture = Log.Capture();

        var s = AdSettings.Load(Defaults, Config);

        Assert.NotEmpty(capture.TextsAt(LogLevel.Warning));
        Assert.Equal(2.5, s.LoadSeconds);
        Assert.Equal(AdFailureMode.None, s.Failure);
    }

    [Fact]
    public void TheKeyAndTheUnitIdsNeverAppearInTheSettingsText()
    {
        var s = AdSettings.Parse("""{ "sdkKey": "sk-secret", "appId": "app-secret", "interstitialUnitId": "u-inter", "rewardedUnitId": "u-reward", "bannerUnitId": "u-banner", "appOpenUnitId": "u-open" }""");

        var text = s.ToString();

        // Shows that the ids were really parsed, so their absence from the text is not just the
        // result of dropped input.
        Assert.Equal("u-reward", s.UnitId(AdFormat.Rewarded));
        foreach (var secret in new[] { "sk-secret", "app-secret", "u-inter", "u-reward", "u-banner", "u-open" })
        {
            Assert.DoesNotContain(secret, text, StringComparison.Ordinal);
        }
    }
}
