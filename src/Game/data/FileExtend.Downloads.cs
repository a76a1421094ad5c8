using System.Collections;
using System.Text;
using System.Text.Json;
using Rubout.Engine.Services;

namespace Rubout.Game.Data;

public partial class FileExtend
{
    /// <summary>A download that makes no progress for this many seconds is abandoned.</summary>
    public const float StallSeconds = 5.0f;

    /// <summary>
    /// A routine that downloads and parses a JSON document, then calls <paramref name="result"/> with
    /// the object and <see cref="FileStatus.Success"/>, or none and <see cref="FileStatus.Fail"/> (request
    /// failed, empty body) or <see cref="FileStatus.Exception"/> (the text does not parse).
    /// </summary>
    public static IEnumerator DODownloadJson<T>(Action<T?, FileStatus>? result, string url)
        where T : class
    {
        var request = HttpDownload.Start(url);
        try
        {
            yield return new WaitUntil(() => request.IsDone);
            if (request.Error is not null || request.Body is null)
            {
                result?.Invoke(null, FileStatus.Fail);
                yield break;
            }

            T? parsed = null;
            var failed = false;
            try
            {
                var text = Encoding.UTF8.GetString(request.Body);
                if (text.Length > 0)
                {
                    parsed = JsonSerializer.Deserialize<T>(text, ItemJson);
                }
            }
            catch (Exception e) when (e is JsonException or NotSupportedException or ArgumentException)
            {
                Log.Error("[FileHelper] DODownloadJson: " + e.Message);
                failed = true;
            }

            if (failed)
            {
                result?.Invoke(null, FileStatus.Exception);
            }
            else
            {
                result?.Invoke(parsed, parsed is null ? FileStatus.Fail : FileStatus.Success);
            }
        }
        finally
        {
            request.Dispose();
        }
    }

    /// <summary>
    /// Downloads a body, giving up after <see cref="StallSeconds"/> of real time without a received
    /// byte; a slow download that keeps moving never times out. Progress is raised every frame.
    /// </summary>
    private static IEnumerator DownloadWatched(string url, string logName, Action<byte[]?, FileStatus> done)
    {
        var request = HttpDownload.Start(url);
        try
        {
            var lastBytes = 0L;
            var lastProgress = 0f;
            var stalled = 0f;
            while (true)
            {
                if (request.IsDone)
                {
                    if (request.Error is not null)
                    {
                        Log.Error(request.Error);
                        done(null, FileStatus.Fail);
                    }
                    else
                    {
                        done(request.Body, FileStatus.Success);
                    }

                    yield break;
                }

                var bytes = request.BytesReceived;
                if (bytes != lastBytes)
                {
                    lastBytes = bytes;
                    lastProgress = request.Progress;
                    stalled = 0f;
                }
                else
                {
                    // Real time: the game's clock stops while an ad is up, a stalled download does not.
                    stalled += Time.UnscaledDeltaTime;
                    if (stalled >= StallSeconds)
                    {
                        Log.Error("[FileHelper] " + logName + ": " + url + " TimeOut");
                        request.Abort();
                        done(null, FileStatus.TimeOut);
                        yield break;
                    }
                }

                OnProcessChanged?.Invoke(lastProgress);
                yield return null;
            }
        }
        finally
        {
            request.Dispose();
        }
    }
}
