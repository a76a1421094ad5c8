namespace Rubout.Game.Data;

/// <summary>The root of the save file.</summary>
[Serializable]
public class GameData
{
    public UserData user = new();

    /// <summary>When saving: the unlocked levels of the stage catalogue, in catalogue order.</summary>
    public List<StageData> stages = new();

    /// <summary>-1 means no layout variant chosen yet; the value read back from a file is not used.</summary>
    public int typeMap = -1;

    /// <summary>Written with its default; the data manager keeps its own flag.</summary>
    public bool isSetupRemoteConfig;
}
