using Rubout.Engine.Rendering;

namespace Rubout.Engine.Services.Ads;

/// <summary>
/// What a house ad shows: a picture, the subject its headline names, the tool its clip draws with,
/// and the source's own name for what it shows (<see cref="IAdCreativeSource.StillFits"/> reads it).
/// </summary>
public sealed record AdCreative(Texture? Picture, string Subject, Texture? Tool = null, string? Id = null);

/// <summary>Where the local network's house ads come from (the game offers pictures of its own later levels).</summary>
public interface IAdCreativeSource
{
    /// <summary>Called on the main thread when a load starts; the work it returns runs on a worker thread.</summary>
    Func<AdCreative?> Plan(AdFormat format);

    /// <summary>
    /// Called on the main thread as a loaded ad is about to be shown, which may be long after it
    /// loaded: whether what was prepared then still fits the game now. When it does not, the ad is
    /// planned again and prepared at once.
    /// </summary>
    bool StillFits(AdFormat format, AdCreative creative) => true;
}
