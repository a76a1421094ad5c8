namespace Rubout.Game.Services;

/// <summary>The analytics event "level_pass"; properties are sent in declaration order, the first one as the event name.</summary>
public record struct Feature_LEVEL_STATUS
{
    public enum EVENT_NAME
    {
        level_pass = 0,
    }

    public enum USE_HINT
    {
        NONE = 0,
        _yes = 1,
        _no = 2,
    }

    public EVENT_NAME EventName { get; set; }

    public string? Level { get; set; }

    public string? FailCount { get; set; }

    public USE_HINT UseHint { get; set; }
}
