namespace Rubout.Engine.Services;

/// <summary>
/// Remote configuration: defaults registered first, values fetched (off the main thread), then
/// activated; reads see the active values, else the defaults. Use in this order: <see cref="SetDefaults"/>,
/// <see cref="FetchAsync"/>, <see cref="LastFetchStatus"/>, <see cref="Activate"/>, <see cref="GetString"/>.
/// </summary>
public interface IRemoteConfigService
{
    void SetDefaults(IReadOnlyDictionary<string, object> defaults);

    /// <summary>Fetches the current values; values younger than <paramref name="cacheExpiration"/> are reused. Never throws: failures set <see cref="LastFetchStatus"/>.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    RemoteFetchStatus LastFetchStatus { get; }

    /// <summary>Makes the fetched values the active ones; false when there was nothing new to activate.</summary>
    bool Activate();

    /// <summary>The active value of a key as text, else its default's text, else the empty text.</summary>
    string GetString(string key);
}
