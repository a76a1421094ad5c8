using System.Net.Http.Headers;

namespace Rubout.Engine.Services;

/// <summary>
/// One HTTP GET running on the thread pool, watched from the main thread once per frame:
/// <see cref="IsDone"/>, <see cref="Progress"/>, <see cref="BytesReceived"/>, then the body or
/// <see cref="Error"/>. <see cref="Abort"/> stops it. Bodies above <see cref="MaxBytes"/> fail.
/// </summary>
public sealed class HttpDownload : IDisposable
{
    /// <summary>The largest body any download accepts.</summary>
    public const long MaxBytes = 64L * 1024 * 1024;

    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };
    private readonly CancellationTokenSource _cancel = new();
    private long _received;
    private long _total = -1;
    private volatile bool _done;
    private byte[]? _body;
    private string? _error;

    private HttpDownload(Uri url) => Task.Run(() => RunAsync(url));

    public bool IsDone => _done;

    /// <summary>Received fraction of the announced length; 0 while the length is unknown, 1 when done.</summary>
    public float Progress
    {
        get
        {
            if (_done)
            {
                return 1f;
            }

            var total = Interlocked.Read(ref _total);
            return total > 0 ? (float)Math.Min(1.0, (double)Interlocked.Read(ref _received) / total) : 0f;
        }
    }

    public long BytesReceived => Interlocked.Read(ref _received);

    /// <summary>The failure (network, HTTP status, abort), or null after success. Read once <see cref="IsDone"/>.</summary>
    public string? Error => _done ? _error : null;

    /// <summary>The received body after success, otherwise null.</summary>
    public byte[]? Body => _done ? _body : null;

    public int StatusCode { get; private set; }

    /// <summary>Starts a GET; only http and https addresses are fetched.</summary>
    public static HttpDownload Start(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            var failed = new HttpDownload();
            failed.Finish(null, $"Not an http(s) address: {url}");
            return failed;
        }

        return new HttpDownload(uri);
    }

    public void Abort() => _cancel.Cancel();

    /// <summary>Aborts the request if it still runs; the body is dropped.</summary>
    public void Dispose() => _cancel.Cancel();

    private HttpDownload()
    {
    }

    private async Task RunAsync(Uri url)
    {
        try
        {
            using var response = await Client.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, _cancel.Token).ConfigureAwait(false);
            StatusCode = (int)response.StatusCode;
            if (!response.IsSuccessStatusCode)
            {
                Finish(null, $"HTTP/1.1 {StatusCode} {response.ReasonPhrase}");
                return;
            }

            Finish(await ReadBodyAsync(response.Content.Headers, await response.Content.ReadAsStreamAsync(_cancel.Token).ConfigureAwait(false)).ConfigureAwait(false), null);
        }
        catch (OperationCanceledException)
        {
            Finish(null, "Request aborted");
        }
        catch (Exception e) when (e is HttpRequestException or IOException or InvalidDataException)
        {
            Finish(null, e.Message);
        }
    }

    private async Task<byte[]> ReadBodyAsync(HttpContentHeaders headers, Stream stream)
    {
        await using (stream.ConfigureAwait(false))
        {
            var length = headers.ContentLength;
            if (length > MaxBytes)
            {
                throw new InvalidDataException($"The body of {length} bytes is too large.");
            }

            Interlocked.Exchange(ref _total, length ?? -1);
            using var body = new MemoryStream(length is > 0 ? (int)length.Value : 0);
            var buffer = new byte[16 * 1024];
            int read;
            while ((read = await stream.ReadAsync(buffer, _cancel.Token).ConfigureAwait(false)) > 0)
            {
                if (body.Length + read > MaxBytes)
                {
                    throw new InvalidDataException("The body is too large.");
                }

                body.Write(buffer, 0, read);
                Interlocked.Add(ref _received, read);
            }

            return body.ToArray();
        }
    }

    private void Finish(byte[]? body, string? error)
    {
        _body = body;
        _error = error;
        _done = true;
    }
}
