namespace Rubout.Game.Data;

/// <summary>The value-range answer of the spreadsheet service, as the authoring tools receive it.</summary>
[Serializable]
public class GSUpdateData
{
    public string? range;
    public string? majorDimension;
    public List<List<string>> values = new();
}
