namespace Rubout.Game.Data;

/// <summary>Common base of imported sheet rows.</summary>
[Serializable]
public class GGData
{
    public string? id;
    public string? name;
    public int index;
}
