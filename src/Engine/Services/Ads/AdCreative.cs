using Rubout.Engine.Rendering;

namespace Rubout.Engine.Services.Ads;

/// <summary>What a house ad shows: a picture, the subject its headline names, and the tool its clip draws with.</summary>
public sealed record AdCreative(Texture? Picture, string Subject, Texture? Tool = null);

/// <summary>Where the local network's house ads come from (the game offers pictures of its own later levels).</summary>
public interface IAdCreativeSource
{
    /// <summary>Called on the main thread when a load starts; the work it returns runs on a worker thread.</summary>
    Func<AdCreative?> Plan(AdFormat format);
}
