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

    /// <summary>The content folder of the repository, found from the test's output folder.</summary>
    public static string ContentRoot
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "content");
                if (File.Exists(Path.Combine(candidate, StagesAssetFile.RelativePath)))
                {
                    return candidate;
                }
            }

            throw new DirectoryNotFoundException("content/ not found above " + AppContext.BaseDirectory);
        }
    }
}
