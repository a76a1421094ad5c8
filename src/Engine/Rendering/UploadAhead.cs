using Rubout.Engine.Scene;
using Rubout.Engine.UI;

namespace Rubout.Engine.Rendering;

/// <summary>
/// Pictures a scene keeps hidden and then shows all at once (a win's tick and confetti, the next
/// button): a window backend uploads them ahead, a few in each frame, so the moment they appear
/// costs no uploads. Headless hosts never take from it, which is harmless: it only holds pictures
/// the scene holds anyway, and each one once.
/// </summary>
public sealed class UploadAhead
{
    /// <summary>Uploads spent ahead in one frame: each is a fraction of a millisecond for a sprite.</summary>
    public const int PerFrame = 2;

    private readonly Queue<Texture> _waiting = new();
    private readonly HashSet<int> _asked = new();

    /// <summary>Pictures asked for and not yet taken.</summary>
    public int Pending => _waiting.Count;

    /// <summary>The queue of a world, made on first use.</summary>
    public static UploadAhead Of(World world)
    {
        var ahead = world.GetService<UploadAhead>();
        if (ahead is null)
        {
            ahead = new UploadAhead();
            world.SetService(ahead);
        }

        return ahead;
    }

    /// <summary>Asks for a picture to be uploaded before it is first drawn; asking twice changes nothing.</summary>
    public void Add(Texture? texture)
    {
        if (texture is not null && !texture.IsDisposed && _asked.Add(texture.Id))
        {
            _waiting.Enqueue(texture);
        }
    }

    /// <summary>Asks for every picture drawn by <paramref name="root"/> and what it holds, shown or hidden.</summary>
    public void AddUnder(GameObject? root)
    {
        if (root is null)
        {
            return;
        }

        foreach (var renderer in root.GetComponentsInChildren<SpriteRenderer>(includeInactive: true))
        {
            Add(renderer.Sprite?.Texture);
        }

        foreach (var image in root.GetComponentsInChildren<Image>(includeInactive: true))
        {
            Add(image.Sprite?.Texture);
        }
    }

    /// <summary>The next picture to upload; pictures disposed while they waited are skipped.</summary>
    public bool TryTake(out Texture texture)
    {
        while (_waiting.TryDequeue(out texture!))
        {
            if (!texture.IsDisposed)
            {
                return true;
            }
        }

        // Nothing waits: what was asked is on the GPU, and asking again only finds it there.
        _asked.Clear();
        return false;
    }
}
