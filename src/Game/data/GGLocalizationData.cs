namespace Rubout.Game.Data;

/// <summary>One row of the level-text sheet that the authors' import tooling mirrors.</summary>
[Serializable]
public sealed class GGLocalizationData : GGData
{
    public string English = string.Empty;

    public string Vietnamese = string.Empty;
}
