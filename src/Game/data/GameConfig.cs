namespace Rubout.Game.Data;

/// <summary>
/// The tunable numbers of ads, rating, the internet check and battle notes. Set in the scene and
/// changed at run time by the remote configuration; never saved.
/// </summary>
[Serializable]
public class GameConfig
{
    /// <summary>Seconds since the last ad before an unrequested interstitial, and the minimum time away for a resume app-open ad.</summary>
    public int timePlayToShowAds = 20;
    public bool isShowRate;
    public bool isShowAdApplicationPause = true;

    /// <summary>An unrequested interstitial needs the current level number minus 1 to be at least this.</summary>
    public int levelPlayToShowAds = 5;

    /// <summary>From this level number on, a hint costs a rewarded video instead of an interstitial.</summary>
    public int levelPlayToShowRewardHint = 21;
    public int showRateLevel = 3;
    public bool isShowAOA = true;
    public float timeSpawnTrailNote = 3.0f;
    public float trailNoteRate = 0.1f;

    /// <summary>Catalogue index whose unlocking starts the periodic internet check.</summary>
    public int levelStartCheck = 10;
    public int levelCountdown = 3;
}
