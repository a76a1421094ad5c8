namespace Rubout.Game.Services;

/// <summary>The analytics event "status_ads_inter_load"; properties are sent in declaration order, the first one as the event name.</summary>
public record struct STATUS_ADS_INTER_LOAD
{
    public enum EVENT_NAME
    {
        status_ads_inter_load = 0,
    }

    public enum STATUS_RESULT
    {
        NONE = 0,
        _fail = 1,
        _success = 2,
    }

    public EVENT_NAME EventName { get; set; }

    public STATUS_RESULT AdsStatus { get; set; }
}
