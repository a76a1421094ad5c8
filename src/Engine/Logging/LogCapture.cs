namespace Rubout.Engine.Logging;

/// <summary>
/// Records every line written while it is open. Many log texts of the game are exact
/// strings, so tests read them here instead of parsing console output.
/// </summary>
public sealed class LogCapture : IDisposable
{
    private readonly List<LogLine> _lines = new();
    private readonly object _gate = new();

    internal LogCapture()
    {
    }

    /// <summary>A copy of the lines recorded so far, oldest first.</summary>
    public IReadOnlyList<LogLine> Lines
    {
        get
        {
            lock (_gate)
            {
                return _lines.ToArray();
            }
        }
    }

    /// <summary>The texts recorded at one level.</summary>
    public IReadOnlyList<string> TextsAt(LogLevel level) =>
        Lines.Where(l => l.Level == level).Select(l => l.Text).ToArray();

    /// <summary>True when some line at any level has exactly this text.</summary>
    public bool Contains(string text) => Lines.Any(l => l.Text == text);

    /// <summary>True when some line at this level has exactly this text.</summary>
    public bool Contains(LogLevel level, string text) => Lines.Any(l => l.Level == level && l.Text == text);

    /// <summary>Forgets what was recorded.</summary>
    public void Clear()
    {
        lock (_gate)
        {
            _lines.Clear();
        }
    }

    internal void Add(LogLine line)
    {
        lock (_gate)
        {
            _lines.Add(line);
        }
    }

    public void Dispose() => Log.RemoveCapture(this);
}
