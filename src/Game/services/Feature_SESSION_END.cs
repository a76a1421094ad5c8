namespace Rubout.Game.Services;

/// <summary>The analytics event "session_end"; properties are sent in declaration order, the first one as the event name.</summary>
public record struct Feature_SESSION_END
{
    public enum EVENT_NAME
    {
        session_end = 0,
    }

    public EVENT_NAME EventName { get; set; }

    public string? Level { get; set; }

    public string? FailCount { get; set; }
}
