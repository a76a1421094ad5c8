using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Rubout.Engine.Logging;

namespace Rubout.Engine.Services.Ads;

/// <summary>
/// The settings of the ad networks, from "ads.json": the defaults shipped beside the program,
/// overridden key by key by the file of the same name in the config folder. The key and the unit
/// ids are settings, not code; they never appear in a log line (<see cref="ToString"/> leaves them out).
/// </summary>
public sealed class AdSettings
{
    public const string FileName = "ads.json";

    private static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        PropertyNameCaseInsensitive = true,
    };

    /// <summary>False turns ads off: nothing is drawn and every show succeeds at once.</summary>
    public bool AdsEnabled { get; init; } = true;

    public string SdkKey { get; init; } = string.Empty;

    public string AppId { get; init; } = string.Empty;

    public string InterstitialUnitId { get; init; } = "inter";

    public string RewardedUnitId { get; init; } = "reward";

    public string BannerUnitId { get; init; } = "banner";

    public string AppOpenUnitId { get; init; } = "app-open";

    /// <summary>The mediation platform's name in impression records.</summary>
    public string PlatformName { get; init; } = "Quill";

    /// <summary>The network that filled an ad, in impression records.</summary>
    public string NetworkName { get; init; } = "Rubout House Ads";

    /// <summary>Seconds a load takes before it answers.</summary>
    public double LoadSeconds { get; init; } = 1.0;

    public PerFormat<double> FillRate { get; init; } = new(1, 1, 1, 1);

    public AdFailureMode Failure { get; init; } = AdFailureMode.None;

    public int ErrorCode { get; init; } = 3;

    public string ErrorMessage { get; init; } = "The ad request failed on purpose (failure mode).";

    /// <summary>Seconds before an interstitial can be closed.</summary>
    public double InterstitialCloseAfterSeconds { get; init; } = 5;

    /// <summary>Length of the rewarded clip; the reward comes at its end.</summary>
    public double RewardedSeconds { get; init; } = 15;

    public double AppOpenCloseAfterSeconds { get; init; } = 3;

    /// <summary>What one impression earns, in <see cref="Currency"/>.</summary>
    public PerFormat<double> Revenue { get; init; } = new(0.004, 0.012, 0.0004, 0.003);

    public string Currency { get; init; } = "USD";

    /// <summary>
    /// The defaults beside the program overridden by the config folder's file; every key left out
    /// keeps its built-in value. A missing file is skipped; a damaged or unusable one is warned about
    /// and skipped as a whole.
    /// </summary>
    public static AdSettings Load(string defaultsPath, string configFolder)
    {
        var builtIn = JsonSerializer.SerializeToNode(new AdSettings(), Json)!.AsObject();
        var shipped = Read(defaultsPath);
        var config = Read(Path.Combine(configFolder, FileName));
        return TryBuild(builtIn, shipped, config, defaultsPath, Path.Combine(configFolder, FileName))
            ?? TryBuild(builtIn, shipped, null, defaultsPath, null)
            ?? new AdSettings();
    }

    private static AdSettings? TryBuild(JsonObject builtIn, JsonObject? shipped, JsonObject? config, string shippedPath, string? configPath)
    {
        var merged = builtIn.DeepClone().AsObject();
        Merge(merged, shipped);
        Merge(merged, config);
        try
        {
            return (merged.Deserialize<AdSettings>(Json) ?? new AdSettings()).Checked();
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException)
        {
            Log.Warning($"[Ads] Ad settings in {configPath ?? shippedPath} not usable: {e.Message}; skipped.");
            return null;
        }
    }

    public static AdSettings Parse(string json) =>
        (JsonSerializer.Deserialize<AdSettings>(json, Json) ?? new AdSettings()).Checked();

    public string UnitId(AdFormat format) => format switch
    {
        AdFormat.Interstitial => InterstitialUnitId,
        AdFormat.Rewarded => RewardedUnitId,
        AdFormat.Banner => BannerUnitId,
        _ => AppOpenUnitId,
    };

    /// <summary>Everything but the key and the ids.</summary>
    public override string ToString() =>
        $"ads {(AdsEnabled ? "on" : "off")}, load {LoadSeconds}s, fill {FillRate}, failure {Failure}, close after {InterstitialCloseAfterSeconds}s, clip {RewardedSeconds}s, app-open {AppOpenCloseAfterSeconds}s";

    private AdSettings Checked() => new()
    {
        AdsEnabled = AdsEnabled,
        SdkKey = SdkKey ?? string.Empty,
        AppId = AppId ?? string.Empty,
        InterstitialUnitId = InterstitialUnitId ?? string.Empty,
        RewardedUnitId = RewardedUnitId ?? string.Empty,
        BannerUnitId = BannerUnitId ?? string.Empty,
        AppOpenUnitId = AppOpenUnitId ?? string.Empty,
        PlatformName = PlatformName ?? string.Empty,
        NetworkName = NetworkName ?? string.Empty,
        LoadSeconds = Seconds(LoadSeconds, 60),
        FillRate = (FillRate ?? new PerFormat<double>(1, 1, 1, 1)).Map(r => double.IsFinite(r) ? Math.Clamp(r, 0, 1) : 1),
        Failure = Failure,
        ErrorCode = ErrorCode,
        ErrorMessage = ErrorMessage ?? string.Empty,
        InterstitialCloseAfterSeconds = Seconds(InterstitialCloseAfterSeconds, 120),
        RewardedSeconds = Seconds(RewardedSeconds, 120),
        AppOpenCloseAfterSeconds = Seconds(AppOpenCloseAfterSeconds, 120),
        Revenue = (Revenue ?? new PerFormat<double>(0, 0, 0, 0)).Map(v => double.IsFinite(v) ? Math.Max(0, v) : 0),
        Currency = string.IsNullOrWhiteSpace(Currency) ? "USD" : Currency,
    };

    private static double Seconds(double value, double max) => double.IsFinite(value) ? Math.Clamp(value, 0, max) : 0;

    private static JsonObject? Read(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            var node = JsonNode.Parse(File.ReadAllText(path), documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            if (node is JsonObject o)
            {
                return o;
            }

            Log.Warning($"[Ads] {path} is not a JSON object; skipped.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"[Ads] Cannot read {path}: {e.Message}; skipped.");
        }

        return null;
    }

    private static void Merge(JsonObject into, JsonObject? from)
    {
        if (from is null)
        {
            return;
        }

        foreach (var (key, value) in from.ToArray())
        {
            if (value is JsonObject child && into[key] is JsonObject existing)
            {
                Merge(existing, child.DeepClone().AsObject());
            }
            else
            {
                into[key] = value?.DeepClone();
            }
        }
    }
}

/// <summary>One value per ad format.</summary>
public sealed record PerFormat<T>(T Interstitial, T Rewarded, T Banner, T AppOpen)
{
    public T this[AdFormat format] => format switch
    {
        AdFormat.Interstitial => Interstitial,
        AdFormat.Rewarded => Rewarded,
        AdFormat.Banner => Banner,
        _ => AppOpen,
    };

    public PerFormat<T> Map(Func<T, T> f) => new(f(Interstitial), f(Rewarded), f(Banner), f(AppOpen));

    /// <summary>Interstitial, rewarded, banner and app-open values, in that order.</summary>
    public override string ToString() => $"{Interstitial}/{Rewarded}/{Banner}/{AppOpen}";
}
