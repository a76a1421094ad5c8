namespace Rubout.Game.Services;

/// <summary>The analytics event "session_start"; properties are sent in declaration order, the first one as the event name.</summary>
public record struct Feature_SESSION_START
{
    public enum EVENT_NAME
    {
        session_start = 0,
    }

    public EVENT_NAME EventName { get; set; }

    public string? Level { get; set; }

    public string? FailCount { get; set; }
}
