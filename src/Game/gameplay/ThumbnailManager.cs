using Rubout.Engine.Rendering;

namespace Rubout.Game.Gameplay;

/// <summary>The thumbnail picture of every level, each sprite named after the level it shows.</summary>
[Serializable]
public class ThumbnailManager
{
    public List<Sprite> thumbnailsLevel = new();

    [NonSerialized]
    private readonly List<int> _order = new();

    /// <summary>Thumbnails still being drawn in the background.</summary>
    public int Pending { get; internal set; }

    /// <summary>Adds a thumbnail at its level's place in the level order, whenever it arrives.</summary>
    public void Insert(Sprite sprite, int order)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        var at = _order.Count;
        while (at > 0 && _order[at - 1] > order)
        {
            at--;
        }

        _order.Insert(at, order);
        thumbnailsLevel.Insert(at, sprite);
    }

    /// <summary>
    /// The thumbnail of a stage by its name: "L" is matched as "l" and a "_b" (battle) marker is
    /// ignored, so "Level_4_b" finds "level_4". Without a match the first thumbnail stands in; none when there are none.
    /// </summary>
    public Sprite? getSpriteByLevel(string level)
    {
        var key = level.Replace("L", "l", StringComparison.Ordinal).Replace("_b", string.Empty, StringComparison.Ordinal);
        return thumbnailsLevel.FirstOrDefault(s => s.Name == key) ?? thumbnailsLevel.FirstOrDefault();
    }
}
