/*
 * Checks a world's queue of textures waiting to be uploaded. The tests fill it with single
 * textures through Add or with the pictures of an object tree through AddUnder, then drain it with
 * TakeAll. Each world has one queue, so repeated calls to Of return the same instance.
 */
using Rubout.Engine.Hosting;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;
using Rubout.Engine.UI;

namespace Rubout.Engine.Tests.Rendering;

[Collection("World")]
public sealed class UploadAheadTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private static List<Texture> TakeAll(UploadAhead ahead)
    {
        var taken = new List<Texture>();
        // Each successful take removes one texture, so the loop ends when the queue has nothing
        // left to give.
        while (ahead.TryTake(out var texture))
        {
            taken.Add(texture);
        }

        return taken;
    }

    [Fact]
    public void EveryPictureUnderARootIsAskedForOnceShownOrHiddenAndDisposedOnesAreSkipped()
    {
        var shown = new Texture(4, 4, name: "shown");
        var hidden = new Texture(4, 4, name: "hidden");
        var icon = new Texture(4, 4, name: "icon");
        var gone = new Texture(4, 4, name: "gone");
        var root = new GameObject("root");
        root.AddComponent<SpriteRenderer>().Sprite = new Sprite(shown);
        var child = new GameObject("child");
        child.Transform.SetParent(root.Transform, worldPositionStays: false);
        child.AddComponent<SpriteRenderer>().Sprite = new Sprite(hidden);
        // The child is inactive, yet its own picture and that of the grandchild below it must
        // still be found.
        child.SetActive(false);
        var grandchild = new GameObject("grandchild");
        grandchild.Transform.SetParent(child.Transform, worldPositionStays: false);
        grandchild.AddComponent<Image>().Sprite = new Sprite(icon);
        var twin = new GameObject("twin");
        twin.Transform.SetParent(root.Transform, worldPositionStays: false);
        // A second Sprite over the same texture: repeats are judged by texture, not by sprite.
        twin.AddComponent<SpriteRenderer>().Sprite = new Sprite(shown);
        // A renderer without a sprite has no picture to ask for and must be passed over.
        twin.AddComponent<SpriteRenderer>();

        var ahead = UploadAhead.Of(_host.World);
        ahead.AddUnder(root);
        ahead.Add(gone);
        ahead.Add(null);
        // Disposed after it was queued, so it has to be skipped when textures are taken, not just
        // when they are added.
        gone.Dispose();

        Assert.Same(ahead, UploadAhead.Of(_host.World));
        // Names are sorted because the test does not fix the order of the queue.
        Assert.Equal(new[] { "hidden", "icon", "shown" }, TakeAll(ahead).Select(t => t.Name).Order());
        Assert.Equal(0, ahead.Pending);
    }

    [Fact]
    public void APictureTakenCanBeAskedForAgainOnceTheQueueHasEmptied()
    {
        var ahead = UploadAhead.Of(_host.World);
        var picture = new Texture(2, 2);
        ahead.Add(picture);
        ahead.Add(picture);
        // Two requests for a texture that is still waiting count as one.
        Assert.Equal(1, ahead.Pending);
        Assert.Single(TakeAll(ahead));

        // A later scene asking for the same picture finds it taken already and re-queues it harmlessly.
        ahead.Add(picture);
        Assert.Same(picture, Assert.Single(TakeAll(ahead)));
    }
}
