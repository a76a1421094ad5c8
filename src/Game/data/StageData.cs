namespace Rubout.Game.Data;

/// <summary>The saved state of one level: an item of the stage catalogue with its level counters.</summary>
[Serializable]
public class StageData : SaveData
{
    /// <summary>The 1-based number shown to the player.</summary>
    public int level;
    public float percentPass;
    public int failCount;
    public int successCount;

    public StageData()
    {
    }

    /// <summary>A copy to save while play goes on changing this one (all members are values or texts).</summary>
    internal StageData Copy() => (StageData)MemberwiseClone();
}
