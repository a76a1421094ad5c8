namespace Rubout.Game.Services;

/// <summary>The analytics event "ads_inter"; properties are sent in declaration order, the first one as the event name.</summary>
public record struct Feature_ADS_INTER
{
    public enum EVENT_NAME
    {
        ads_inter = 0,
    }

    public enum STATUS_RESULT
    {
        NONE = 0,
        _fail = 1,
        _success = 2,
    }

    public EVENT_NAME EventName { get; set; }

    public STATUS_RESULT AdsStatus { get; set; }

    public string? AdsPosition { get; set; }
}
