/*
 * Accepts connections on a background loop and serves each on a task of its own. A connection's
 * request is read whole, queued in Requests and only then passed to the handler, so a test can see
 * a request whose answer stalls or fails. One cancellation token, cancelled by Dispose, reaches
 * both the accept loop and the handlers.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Rubout.Game.Tests.Services;

/// <summary>
/// A real HTTP server on 127.0.0.1 for the download and service tests. Each connection serves one
/// request; the handler writes the raw response, so tests can stall, trickle or break it.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so servers in different tests do not clash; Url
    /// reads the real port after Start.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();
    private readonly Func<Request, NetworkStream, CancellationToken, Task> _handler;

    public LoopbackServer(Func<Request, NetworkStream, CancellationToken, Task> handler)
    {
        _handler = handler;
        _listener.Start();
        // Not awaited: the loop ends by itself when Dispose cancels the token or stops the
        // listener.
        _ = Task.Run(AcceptLoopAsync);
    }

    /// <summary>
    /// Filled from connection tasks while the test thread reads it, hence the concurrent queue; the
    /// order is that in which requests were fully read.
    /// </summary>
    public ConcurrentQueue<Request> Requests { get; } = new();

    public string Url(string path) => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}{path}";

    /// <summary>A server that answers every request with the same status and body.</summary>
    public static LoopbackServer Answering(int status, string body) =>
        new((_, stream, token) => Respond(stream, status, Encoding.UTF8.GetBytes(body), token));

    public static async Task Respond(NetworkStream stream, int status, byte[] body, CancellationToken token)
    {
        await WriteHead(stream, status, body.Length, token);
        await stream.WriteAsync(body, token);
    }

    /// <summary>
    /// Kept apart from Respond so a handler can announce one length and then send the body slowly,
    /// in part or not at all.
    /// </summary>
    public static async Task WriteHead(NetworkStream stream, int status, long length, CancellationToken token)
    {
        var head = $"HTTP/1.1 {status} {(status == 200 ? "OK" : "Error")}\r\nContent-Length: {length}\r\nContent-Type: application/octet-stream\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head), token);
        await stream.FlushAsync(token);
    }

    public void Dispose()
    {
        // Cancelling wakes a pending accept and any handler that honours the token; Dispose does
        // not wait for them to finish.
        _stop.Cancel();
        _listener.Stop();
    }

    private async Task AcceptLoopAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                // Shutdown shows up here as a cancelled, failed or disposed accept, and each of
                // these ends the loop quietly.
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }

            // Not awaited, so a handler that stalls does not keep the next connection from being
            // accepted.
            _ = Task.Run(() => ServeAsync(client));
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        // Disposing the client closes the connection once the handler returns, in keeping with the
        // Connection: close header; a handler that returns early thus cuts the response short.
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var request = await ReadRequestAsync(stream);
                Requests.Enqueue(request);
                await _handler(request, stream, _stop.Token);
            }
            catch (Exception e) when (e is IOException or OperationCanceledException or SocketException or ObjectDisposedException)
            {
            }
        }
    }

    private static async Task<Request> ReadRequestAsync(NetworkStream stream)
    {
        var head = new StringBuilder();
        var one = new byte[1];
        // Reads one byte at a time to stop exactly after the blank line, so no byte of the body is
        // swallowed. A connection closed early also ends the loop.
        while (!head.ToString().EndsWith("\r\n\r\n", StringComparison.Ordinal) && await stream.ReadAsync(one) == 1)
        {
            head.Append((char)one[0]);
        }

        var lines = head.ToString().Split("\r\n");
        var parts = lines[0].Split(' ');
        // Without a Content-Length header this is 0 and the body is empty.
        var length = lines.Where(l => l.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
            .Select(l => int.Parse(l["Content-Length:".Length..].Trim(), System.Globalization.CultureInfo.InvariantCulture)).FirstOrDefault();
        var body = new byte[length];
        var read = 0;
        // One read may return only part of the body, so it repeats until the announced length is
        // reached or the client closes; only the bytes received are decoded.
        while (read < length)
        {
            var n = await stream.ReadAsync(body.AsMemory(read));
            if (n == 0)
            {
                break;
            }

            read += n;
        }

        // A first line of "POST /collect HTTP/1.1" gives POST and /collect; a line with no second
        // word gives the path "/".
        return new Request(parts[0], parts.Length > 1 ? parts[1] : "/", Encoding.UTF8.GetString(body, 0, read));
    }

    public sealed record Request(string Method, string Path, string Body);
}
