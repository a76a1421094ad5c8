using Rubout.Game.Data;

namespace Rubout.Game.Tests.Data;

/// <summary>Small catalogues for the data tests.</summary>
internal static class Catalogues
{
    /// <summary>A catalogue of <paramref name="count"/> levels in its shipped (reset) state.</summary>
    public static StagesAsset Stages(int count)
    {
        var asset = new StagesAsset();
        asset.AddLevel(count);
        asset.UpdateIndex();
        for (var i = 0; i < asset.list.Count; i++)
        {
            asset.list[i].isUnlocked = i == 0;
            asset.list[i].failCount = -1;
        }

        return asset;
    }

    /// <summary>The content folder the tests read, the same one a world reads by default.</summary>
    public static string ContentRoot => Rubout.Engine.Content.ContentPaths.Default;
}
