namespace Rubout.Engine.Device;

/// <summary>An opener for tests: remembers every address instead of opening it, or fails on purpose.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = new();

    /// <summary>When set, every open throws this.</summary>
    public Exception? Failure { get; set; }

    public void Open(string url)
    {
        if (Failure is not null)
        {
            throw Failure;
        }

        Opened.Add(url);
    }
}
