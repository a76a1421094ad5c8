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
/// loading thread and kept.
/// </summary>
public sealed class HouseAdCreatives(string contentRoot) : IAdCreativeSource
{
    /// <summary>Full-screen pictures at three quarters of the art's size (810 x 1080).</summary>
    public const float CardScale = 0.75f;
    public const float BannerScale = 0.15f;

    private readonly ConcurrentDictionary<(string, float), Lazy<Texture?>> _pictures = new();
    private readonly Lazy<Texture?> _pencil = new(() => Rasterize(Path.Combine(contentRoot, "Art", "pencil.svg"), null, 1f));

    public Func<AdCreative?> Plan(AdFormat format)
    {
        var stage = Choose(format);
        if (stage?.name is not { } name)
        {
            return () => null;
        }

        var scale = format == AdFormat.Banner ? BannerScale : CardScale;
        var subject = stage.level.ToString(CultureInfo.CurrentCulture);
        var folder = Path.Combine(contentRoot, "levels", name);
        return () => new AdCreative(Picture(folder, name, scale), subject, format == AdFormat.Rewarded ? _pencil.Value : null);
    }

    /// <summary>Main thread: which level the ad shows.</summary>
    private static StageData? Choose(AdFormat format)
    {
        if (!DataManager.HasInstance || DataManager.Instance.StagesAsset?.list is not { Count: > 0 } list)
        {
            return null;
        }

        var current = DataManager.Instance.CurrentStage;
        if (format == AdFormat.AppOpen && current is not null)
        {
            return current;
        }

        var at = current is null ? -1 : list.IndexOf(current);
        var later = list.Skip(at + 1).Take(3).ToList();
        return format == AdFormat.Banner || later.Count == 0
            ? list[Random.Shared.Next(list.Count)]
            : later[Random.Shared.Next(later.Count)];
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
        return (hidden is null ? art.Rasterize(null, scale) : art.RasterizeWithout(hidden, scale)).Texture;
    }
}
