using System.Collections.Concurrent;
using System.Globalization;
using Rubout.Engine.Content;
using Rubout.Engine.Rendering;
using Rubout.Engine.Services.Ads;
using Rubout.Game.Data;
using Rubout.Game.Gameplay.Content;

namespace Rubout.Game.Services;

/// <summary>
/// The house ads of the local network are the game's own levels: a full-screen ad shows one of
/// the next few levels as it first appears (nothing of its answer), the banner a small picture of
/// any level, the app-open card the level the player is on. Pictures are drawn on the network's
/// loading thread and kept; an ad whose level no longer fits when it is shown is drawn again then.
/// Pictures are drawn for the screen (<paramref name="artScale"/>, the world's
/// <see cref="ScreenSurface.ArtScale"/>) and keep only their GPU copy once shown, as level art does.
/// </summary>
public sealed class HouseAdCreatives(string contentRoot, Func<float>? artScale = null) : IAdCreativeSource
{
    /// <summary>Full-screen pictures at three quarters of the art's size (810 x 1080 on the reference screen).</summary>
    public const float CardScale = 0.75f;
    public const float BannerScale = 0.15f;

    private readonly ConcurrentDictionary<(string, float), Lazy<Texture?>> _pictures = new();
    private readonly Lazy<Texture?> _pencil = new(() => Rasterize(Path.Combine(contentRoot, "Art", "pencil.svg"), null, 1f));

    /// <summary>How many of the levels after the current one a full-screen ad picks from.</summary>
    public const int LaterChoices = 3;

    public Func<AdCreative?> Plan(AdFormat format)
    {
        var stage = Choose(format);
        if (stage?.name is not { } name)
        {
            return () => null;
        }

        var scale = (format == AdFormat.Banner ? BannerScale : CardScale) * (artScale?.Invoke() ?? 1f);
        var subject = stage.level.ToString(CultureInfo.CurrentCulture);
        var folder = Path.Combine(contentRoot, "levels", name);
        return () => new AdCreative(Picture(folder, name, scale), subject, format == AdFormat.Rewarded ? _pencil.Value : null, name);
    }

    /// <summary>
    /// A full-screen ad loaded a while ago may name a level the player has reached or passed
    /// since ("Coming up: level 15" on level 25): it fits only while its level is still one the
    /// ad could choose now.
    /// </summary>
    public bool StillFits(AdFormat format, AdCreative creative)
    {
        ArgumentNullException.ThrowIfNull(creative);
        if (format == AdFormat.Banner || creative.Id is null || !DataManager.HasInstance || DataManager.Instance.StagesAsset?.list is not { Count: > 0 } list)
        {
            return true;
        }

        return Candidates(format, list, DataManager.Instance.CurrentStage).Any(s => s.name == creative.Id);
    }

    /// <summary>
    /// The levels an ad may show while <paramref name="current"/> is played: any level for the
    /// banner; the current level for the app-open card; for the interstitial and the rewarded clip
    /// the next <see cref="LaterChoices"/> in play order after the current one, and on the last
    /// level that level itself, since nothing comes after it and an earlier one is not "coming up".
    /// Without a current level play starts at the first.
    /// </summary>
    public static IReadOnlyList<StageData> Candidates(AdFormat format, IReadOnlyList<StageData> list, StageData? current)
    {
        ArgumentNullException.ThrowIfNull(list);
        if (format == AdFormat.Banner || list.Count == 0)
        {
            return list;
        }

        var at = Position(list, current);
        if (format == AdFormat.AppOpen)
        {
            return [list[Math.Max(at, 0)]];
        }

        if (at < 0)
        {
            return list.Take(LaterChoices).ToList();
        }

        var later = list.Skip(at + 1).Take(LaterChoices).ToList();
        return later.Count > 0 ? later : [list[at]];
    }

    /// <summary>Main thread: which level the ad shows.</summary>
    private static StageData? Choose(AdFormat format)
    {
        if (!DataManager.HasInstance || DataManager.Instance.StagesAsset?.list is not { Count: > 0 } list)
        {
            return null;
        }

        var choices = Candidates(format, list, DataManager.Instance.CurrentStage);
        return choices[Random.Shared.Next(choices.Count)];
    }

    /// <summary>Where the current level stands in play order: the catalogue's own object, else the entry of the same name; -1 when none.</summary>
    private static int Position(IReadOnlyList<StageData> list, StageData? current)
    {
        if (current is null)
        {
            return -1;
        }

        for (var i = 0; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i], current))
            {
                return i;
            }
        }

        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].name == current.name)
            {
                return i;
            }
        }

        return -1;
    }

    private Texture? Picture(string folder, string name, float scale) =>
        _pictures.GetOrAdd((name, scale), _ => new Lazy<Texture?>(() =>
        {
            var definition = LevelDefinitionReader.Parse(name, File.ReadAllText(Path.Combine(folder, "level.json")));
            return Rasterize(Path.Combine(folder, "art.svg"), ThumbnailBuilder.HiddenAtStart(definition), scale);
        })).Value;

    private static Texture? Rasterize(string path, IReadOnlyCollection<string>? hidden, float scale)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        var art = SvgArt.Load(path);
        var texture = (hidden is null ? art.Rasterize(null, scale) : art.RasterizeWithout(hidden, scale)).Texture;
        // Shared by every ad that shows it, drawn and never changed, at the size the ad draws it.
        texture.DropPixelsOnUpload = true;
        texture.UseMipmaps = false;
        return texture;
    }
}
