namespace Rubout.Game.Data;

/// <summary>The level sheet by column, as the authoring tools import it.</summary>
[Serializable]
public class Columns
{
    public List<int> index = new();
    public List<string> level = new();
    public List<float> percentpass = new();
}
