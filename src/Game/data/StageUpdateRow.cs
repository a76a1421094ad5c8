namespace Rubout.Game.Data;

/// <summary>One row of the level sheet that the authoring tools import; the game never reads it.</summary>
[Serializable]
public class StageUpdateRow
{
    public int index;
    public string? level;
    public float percentpass;
}
