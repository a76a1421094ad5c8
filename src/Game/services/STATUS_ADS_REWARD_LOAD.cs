namespace Rubout.Game.Services;

/// <summary>The analytics event "status_ads_reward_load"; properties are sent in declaration order, the first one as the event name.</summary>
public record struct STATUS_ADS_REWARD_LOAD
{
    public enum EVENT_NAME
    {
        status_ads_reward_load = 0,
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
