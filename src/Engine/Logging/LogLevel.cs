namespace Rubout.Engine.Logging;

/// <summary>The three levels the game writes at.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line as the game wrote it, without timestamp or level decoration.</summary>
public readonly record struct LogLine(LogLevel Level, string Text);
