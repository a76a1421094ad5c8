using System.Net.Http.Headers;
using System.Text;
using System.Threading.Channels;
using Rubout.Engine.Logging;

namespace Rubout.Engine.Services;

/// <summary>
/// Appends one JSON text per line to a file, and when a collector address is given also posts each
/// line there, in order, from one background task. Safe from any thread; failures are logged, never thrown.
/// Posts wait in a bounded queue; when the collector falls far behind the oldest are dropped.
/// </summary>
public sealed class JsonLinesSink : IDisposable
{
    private const int QueueLimit = 1000;

    // Readers of JSON lines take each line as one JSON text: a byte-order mark would spoil the first.
    private static readonly UTF8Encoding NoMark = new(encoderShouldEmitUTF8Identifier: false);
    private static readonly HttpClient Client = new() { Timeout = TimeSpan.FromSeconds(10) };
    private readonly object _gate = new();
    private readonly Channel<string>? _posts;
    private readonly Task? _poster;
    private readonly Uri? _collector;
    private bool _fileFailed;

    public JsonLinesSink(string filePath, string? collectorUrl)
    {
        FilePath = filePath;
        if (ServiceSettings.IsHttp(collectorUrl))
        {
            _collector = new Uri(collectorUrl!);
            _posts = Channel.CreateBounded<string>(new BoundedChannelOptions(QueueLimit) { FullMode = BoundedChannelFullMode.DropOldest, SingleReader = true });
            _poster = Task.Run(PostLoopAsync);
        }
        else if (!string.IsNullOrEmpty(collectorUrl))
        {
            Log.Warning($"[Services] Collector address ignored, not http(s): {collectorUrl}");
        }
    }

    public string FilePath { get; }

    public void Write(string jsonLine)
    {
        lock (_gate)
        {
            try
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(FilePath))!);
                File.AppendAllText(FilePath, jsonLine + "\n", NoMark);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // One warning, not one per event: a full disk would otherwise flood the log.
                if (!_fileFailed)
                {
                    _fileFailed = true;
                    Log.Warning($"[Services] Cannot write {FilePath}: {e.Message}");
                }
            }
        }

        _posts?.Writer.TryWrite(jsonLine);
    }

    /// <summary>Stops posting; lines not yet posted are dropped.</summary>
    public void Dispose()
    {
        _posts?.Writer.TryComplete();
    }

    private async Task PostLoopAsync()
    {
        var warned = false;
        await foreach (var line in _posts!.Reader.ReadAllAsync().ConfigureAwait(false))
        {
            try
            {
                using var content = new StringContent(line, Encoding.UTF8);
                content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
                using var response = await Client.PostAsync(_collector, content).ConfigureAwait(false);
                response.EnsureSuccessStatusCode();
                warned = false;
            }
            catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException)
            {
                if (!warned)
                {
                    warned = true;
                    Log.Warning($"[Services] Collector {_collector} refused a line: {e.Message}");
                }
            }
        }
    }
}
