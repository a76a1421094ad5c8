using System.Globalization;
using System.Text;
using System.Text.Json;
using Rubout.Engine.Logging;
using Rubout.Engine.Timing;

namespace Rubout.Engine.Services;

/// <summary>
/// Remote configuration from a JSON object of key/value pairs, fetched from the configured http(s)
/// address or, when none is configured, read from the local file. Values are kept as text: strings
/// as they are, numbers and booleans as written. The fetch runs on the thread pool.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfigService
{
    public const int MaxBytes = 256 * 1024;
    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(10) };
    private readonly object _gate = new();
    private readonly ServiceSettings _settings;
    private readonly IWallClock _clock;
    private Dictionary<string, string> _defaults = new(StringComparer.Ordinal);
    private Dictionary<string, string>? _fetched;
    private Dictionary<string, string> _active = new(StringComparer.Ordinal);
    private DateTime _fetchedAt = DateTime.MinValue;
    private volatile RemoteFetchStatus _status = RemoteFetchStatus.Pending;

    /// <param name="settings">Where values come from.</param>
    /// <param name="clock">The clock the cache's age is measured on: the world's, so tests can move it; the system's when not given.</param>
    public LocalRemoteConfig(ServiceSettings settings, IWallClock? clock = null)
    {
        _settings = settings;
        _clock = clock ?? SystemWallClock.Shared;
    }

    public RemoteFetchStatus LastFetchStatus => _status;

    public void SetDefaults(IReadOnlyDictionary<string, object> defaults)
    {
        var texts = defaults.ToDictionary(p => p.Key, p => Convert.ToString(p.Value, CultureInfo.InvariantCulture) ?? string.Empty, StringComparer.Ordinal);
        lock (_gate)
        {
            _defaults = texts;
        }
    }

    public Task FetchAsync(TimeSpan cacheExpiration)
    {
        lock (_gate)
        {
            if (_status == RemoteFetchStatus.Success && _clock.UtcNow - _fetchedAt < cacheExpiration)
            {
                return Task.CompletedTask;
            }
        }

        return Task.Run(FetchNowAsync);
    }

    public bool Activate()
    {
        lock (_gate)
        {
            if (_fetched is null)
            {
                return false;
            }

            _active = _fetched;
            _fetched = null;
            return true;
        }
    }

    public string GetString(string key)
    {
        lock (_gate)
        {
            return _active.TryGetValue(key, out var value) ? value : _defaults.TryGetValue(key, out var fallback) ? fallback : string.Empty;
        }
    }

    /// <summary>The values of a JSON object as texts; anything else is refused.</summary>
    public static Dictionary<string, string> ParseValues(string json)
    {
        using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = 8 });
        if (doc.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new JsonException("Remote values must be one JSON object.");
        }

        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var p in doc.RootElement.EnumerateObject())
        {
            values[p.Name] = p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString()! : p.Value.GetRawText();
        }

        return values;
    }

    private async Task FetchNowAsync()
    {
        string source = _settings.RemoteConfigUrl ?? _settings.RemoteConfigFile ?? "(none)";
        try
        {
            var json = await ReadSourceAsync().ConfigureAwait(false);
            var values = ParseValues(json);
            lock (_gate)
            {
                _fetched = values;
                _fetchedAt = _clock.UtcNow;
                _status = RemoteFetchStatus.Success;
            }
        }
        catch (FileNotFoundException)
        {
            // No local values is the normal state of a fresh install: the defaults hold.
            Log.Info($"[RemoteConfig] No remote values at {source}; the defaults apply.");
            _status = RemoteFetchStatus.Failure;
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException or UnauthorizedAccessException or JsonException or InvalidDataException)
        {
            Log.Warning($"[RemoteConfig] Fetch from {source} failed: {e.Message}");
            _status = RemoteFetchStatus.Failure;
        }
    }

    private async Task<string> ReadSourceAsync()
    {
        if (_settings.RemoteConfigUrl is { } url)
        {
            if (!ServiceSettings.IsHttp(url))
            {
                throw new InvalidDataException($"Not an http(s) address: {url}");
            }

            using var response = await Client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            response.EnsureSuccessStatusCode();
            if (response.Content.Headers.ContentLength > MaxBytes)
            {
                throw new InvalidDataException("The remote values are too large.");
            }

            var bytes = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            return bytes.Length <= MaxBytes ? Encoding.UTF8.GetString(bytes) : throw new InvalidDataException("The remote values are too large.");
        }

        var file = _settings.RemoteConfigFile ?? throw new FileNotFoundException("No remote-config address or file is configured.");
        if (new FileInfo(file).Length > MaxBytes)
        {
            throw new InvalidDataException("The remote values are too large.");
        }

        return await File.ReadAllTextAsync(file).ConfigureAwait(false);
    }
}
