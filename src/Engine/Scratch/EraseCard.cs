using System.Numerics;
using Rubout.Engine.Input;
using Rubout.Engine.Rendering;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Scratch;

/// <summary>
/// An erasable cover drawn by the sprite renderer on the same object. While its input is enabled
/// and the pointer is held, every update erases a round brush along the pointer's path since the
/// last frame (so a fast stroke leaves no gaps); the erased share of the cover's own opaque pixels
/// is kept as the brush goes, and only the changed rectangle of the picture is re-sent for drawing.
/// </summary>
public class EraseCard : Component
{
    /// <summary>The cover as authored, RGBA with straight alpha; shared between copies.</summary>
    public Texture? cover;

    /// <summary>Brush radius in cover pixels, as authored.</summary>
    public float brushRadius = 70f;

    /// <summary>Distance in front of the camera at which the pointer meets the card.</summary>
    public float depth = 9f;

    [NonSerialized]
    private ScratchMask? _mask;
    [NonSerialized]
    private Texture? _shown;
    [NonSerialized]
    private Vector2? _last;
    [NonSerialized]
    private bool _inputEnabled = true;

    /// <summary>Erased share of the cover's area, 0 to 1, kept up to date by every stamp.</summary>
    public float ErasedFraction => Mask.ErasedFraction;

    public bool InputEnabled => _inputEnabled;

    /// <summary>The radius the pointer erases with: the authored one times the world's <see cref="BrushSize"/>.</summary>
    public float StrokeRadius => brushRadius * BrushSize.Of(GameObject.World).Scale;

    /// <summary>The texture on screen: the cover with the erased parts cleared.</summary>
    public Texture? Shown
    {
        get
        {
            if (_shown is null && cover is not null)
            {
                Prepare();
            }

            return _shown;
        }
    }

    // A card set up in code gets its cover after creation; it is prepared on first use then.
    internal ScratchMask Mask => _mask ?? (cover is not null ? Prepare() : throw new InvalidOperationException($"Card '{Name}' has no cover."));

    /// <summary>Makes the cover whole again.</summary>
    public void ResetCover()
    {
        Mask.Reset();
        _last = null;
        Upload();
    }

    /// <summary>Erases the whole cover at once.</summary>
    public void EraseAll()
    {
        Mask.EraseAll();
        _last = null;
        Upload();
    }

    /// <summary>With false the pointer erases nothing on this card until it is set true again.</summary>
    public void SetInputEnabled(bool enabled)
    {
        _inputEnabled = enabled;
        _last = null;
    }

    /// <summary>Erases along a path given in screen pixels; what the pointer does each frame.</summary>
    public void EraseAlongScreen(Vector2 from, Vector2 to)
    {
        var a = ScreenToCover(from);
        var b = ScreenToCover(to);
        if (a is null || b is null)
        {
            return;
        }

        if (from == to)
        {
            Mask.Stamp(a.Value.X, a.Value.Y, StrokeRadius);
        }
        else
        {
            Mask.StrokeTo(a.Value.X, a.Value.Y, b.Value.X, b.Value.Y, StrokeRadius);
        }

        Upload();
    }

    /// <summary>Erases a round spot given in cover pixels (origin top-left), as a brush stamp would.</summary>
    public void EraseCoverPixels(float x, float y, float radius)
    {
        Mask.Stamp(x, y, radius);
        Upload();
    }

    /// <summary>A screen pixel (origin bottom-left) to a cover pixel (origin top-left), or null without a camera.</summary>
    public Vector2? ScreenToCover(Vector2 screen)
    {
        var camera = GameObject.World.Rendering.MainCamera;
        var sprite = GetComponent<SpriteRenderer>()?.Sprite;
        if (camera is null || sprite is null)
        {
            return null;
        }

        var world = camera.ScreenToWorldPoint(new Vector3(screen, depth));
        var local = Transform.InverseTransformPoint(new Vector3(world.X, world.Y, Transform.Position.Z));
        var px = (local.X * sprite.PixelsPerUnit) + (sprite.Pivot.X * sprite.Region.Width);
        var fromBottom = (local.Y * sprite.PixelsPerUnit) + (sprite.Pivot.Y * sprite.Region.Height);
        return new Vector2(px, sprite.Region.Height - fromBottom);
    }

    protected override void Awake()
    {
        if (cover is not null)
        {
            Prepare();
        }
    }

    /// <summary>The copy of the cover this card shows is its own: it goes with the card.</summary>
    protected override void OnDestroy()
    {
        _shown?.Dispose();
        _shown = null;
        _mask = null;
    }

    protected override void Update()
    {
        if (!_inputEnabled || (_mask is null && cover is null))
        {
            return;
        }

        var pointer = GameObject.World.Input.WorldPointer;
        var held = pointer.TouchCount > 0 || pointer.Held;
        if (!held || UI.UISystem.IsPressOnInterface(GameObject.World))
        {
            _last = null;
            return;
        }

        var at = pointer.TouchCount > 0 ? pointer.FirstTouch : pointer.Position;
        EraseAlongScreen(_last ?? at, at);
        _last = at;
    }

    private ScratchMask Prepare()
    {
        var cover = this.cover!;
        var alpha = new byte[cover.Width * cover.Height];
        for (var i = 0; i < alpha.Length; i++)
        {
            alpha[i] = cover.Pixels[(i * 4) + 3];
        }

        _mask = new ScratchMask(cover.Width, cover.Height, alpha);
        _shown = new Texture(cover.Width, cover.Height, (byte[])cover.Pixels.Clone(), cover.Name + " (erasable)") { UseMipmaps = false };
        var renderer = GetComponent<SpriteRenderer>() ?? GameObject.AddComponent<SpriteRenderer>();
        var old = renderer.Sprite;
        renderer.Sprite = new Sprite(_shown, null, old?.Pivot, old?.PixelsPerUnit ?? 100f, default, Name);
        _mask.TakeDirty();
        return _mask;
    }

    private void Upload()
    {
        var dirty = Mask.TakeDirty();
        if (dirty.IsEmpty || _shown is null || cover is null)
        {
            return;
        }

        Mask.Compose(cover.Pixels, _shown.Pixels, dirty);
        _shown.MarkChanged(dirty);
    }
}
