using System.Globalization;

namespace Rubout.Game.Services;

/// <summary>
/// Sends the three ad events to the attribution service with a running count per event, kept in
/// the preference store under the event's name so that the counts go on across launches.
/// </summary>
public class TallyHelper : Component
{
    public static TallyHelper? instance;
    public static string? TAG;
    public static Dictionary<eventId, int>? eventDic;

    static TallyHelper() => StaticState.Register(static () =>
    {
        instance = null;
        TAG = null;
        eventDic = null;
    });

    public enum eventId
    {
        tally_reward_video = 0,
        tally_inter_ads = 1,
        tally_ads_open_app = 2,
    }

    /// <summary>Counts the event, saves the count and sends it to the attribution service.</summary>
    public static void Log(eventId id)
    {
        if (instance is null && eventDic is null)
        {
            return;
        }

        try
        {
            var count = SetEvent(id, true);
            var name = id.ToString();
            var text = count.ToString(CultureInfo.InvariantCulture);
            OutsideServices.Attribution.SendEvent(name, new Dictionary<string, string> { [name] = text });
            Engine.Logging.Log.Info(TAG + "Log " + name + " " + text);
        }
        catch (Exception e)
        {
            Engine.Logging.Log.Error(TAG + "Log " + e.Message);
        }
    }

    /// <summary>Increments an event's count and returns it; 0 when the counts are not loaded.</summary>
    public static int SetEvent(eventId id, bool autoSave)
    {
        if (eventDic is null || !eventDic.TryGetValue(id, out var count))
        {
            return 0;
        }

        eventDic[id] = ++count;
        if (autoSave)
        {
            Prefs.SetInt(id.ToString(), count);
            Prefs.Save();
        }

        return count;
    }

    /// <summary>Reads every event's count from the preference store (missing: 0).</summary>
    public static void LoadEvent()
    {
        eventDic = new Dictionary<eventId, int>();
        foreach (var id in Enum.GetValues<eventId>())
        {
            eventDic[id] = Prefs.GetInt(id.ToString(), 0);
        }
    }

    public static void SaveEvent()
    {
        if (eventDic is null)
        {
            return;
        }

        foreach (var (id, count) in eventDic)
        {
            Prefs.SetInt(id.ToString(), count);
        }

        Prefs.Save();
    }

    protected override void Awake()
    {
        base.Awake();
        TAG = "[" + Name + "] ";
        instance = this;
        LoadEvent();
    }

    protected override void Start()
    {
        base.Start();
        try
        {
            OutsideServices.Attribution.DebugMode = false;
        }
        catch (Exception e)
        {
            Engine.Logging.Log.Error(TAG + " Init Exception: " + e.Message);
        }
    }
}
