/*
 * Checks when texture memory is let go: a backend's copies, a texture's own pixels, and art owned
 * by scene objects. The first test drives UploadedTextures with plain integers as handles and a
 * callback that records which are freed. The second compares the static live count, which textures
 * made in parallel would upset. The third destroys objects, steps the host and then looks at what
 * was disposed.
 */
using System.Runtime.CompilerServices;
using Rubout.Engine.Content;
using Rubout.Engine.Hosting;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using Rubout.Engine.Scratch;

namespace Rubout.Engine.Tests.Rendering;

[Collection("World")]
public sealed class TextureLifetimeTests
{
    [Fact]
    public void ABackendCopyGoesWhenItsTextureIsDisposedOrCollectedAndStaysWhileItIsInUse()
    {
        var freed = new List<int>();
        var copies = new UploadedTextures<int>(freed.Add);
        var kept = new Texture(4, 4);
        var disposed = new Texture(4, 4);
        copies.Set(kept, 1, kept.Version);
        copies.Set(disposed, 2, disposed.Version);
        UploadDropped(copies, 3);

        disposed.Dispose();
        // The second collection picks up objects that the finalizers, awaited in between, had
        // still kept in memory.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var gone = copies.Sweep();

        Assert.Equal(2, gone);
        // Sorted, because the order in which a sweep frees copies is not part of the rule.
        Assert.Equal(new[] { 2, 3 }, freed.Order());
        Assert.True(copies.TryGet(kept, out var handle, out _));
        Assert.Equal(1, handle);
        Assert.False(copies.TryGet(disposed, out _, out _));
        // Keeps the texture reachable up to here, so the collections above cannot take it.
        GC.KeepAlive(kept);
    }

    [Fact]
    public void DisposingDropsThePixelsAndTheLiveCountOnceOnly()
    {
        // Other textures may be alive already, so the test compares against a starting count
        // instead of zero.
        var before = Texture.LiveCount;
        var texture = new Texture(8, 8);
        Assert.Equal(before + 1, Texture.LiveCount);

        texture.Dispose();
        texture.Dispose();
        // The shared white texture ignores Dispose, so it must neither lower the count nor be
        // marked disposed.
        Texture.WhitePixel.Dispose();

        Assert.Equal(before, Texture.LiveCount);
        Assert.Empty(texture.Pixels);
        Assert.False(Texture.WhitePixel.IsDisposed);
    }

    [Fact]
    public void ACardFreesItsCopyOfTheCoverAndATemplateFreesWhatItOwnsEvenIfNeverActive()
    {
        using var host = new HeadlessHost();
        var cover = Texture.Solid(16, 16, new Rgba32(10, 20, 30, 255));
        var card = new GameObject("card").AddComponent<EraseCard>();
        card.cover = cover;
        // This is the card's own copy; it must go with the card while the cover passed in stays
        // usable.
        var shown = card.Shown!;
        var template = new GameObject("template") { IsTemplate = true };
        // The template is never active, so freeing its art cannot depend on activation.
        template.SetActive(false);
        var art = template.Own(SvgArt.Parse("<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"8\" height=\"8\" viewBox=\"0 0 8 8\"><g id=\"a\"><rect width=\"8\" height=\"8\"/></g></svg>", "art"));
        var raster = art.Rasterize("a");
        var copy = EngineObject.Instantiate(template);

        EngineObject.Destroy(card.GameObject);
        EngineObject.Destroy(copy);
        host.Step();
        // The copy shares the template's art and frees none of it.
        Assert.False(raster.Texture.IsDisposed);
        EngineObject.Destroy(template);
        host.Step();

        Assert.True(shown.IsDisposed);
        Assert.False(cover.IsDisposed);
        Assert.True(raster.Texture.IsDisposed);
    }

    /// <summary>
    /// Inlined, the local could stay reachable from the caller's frame through the collections, and
    /// handle 3 would not be freed.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void UploadDropped(UploadedTextures<int> copies, int handle)
    {
        var dropped = new Texture(4, 4);
        copies.Set(dropped, handle, dropped.Version);
    }
}
