using System.Numerics;
using Rubout.Engine.Scene;

namespace Rubout.Engine.Rendering;

/// <summary>
/// An orthographic camera looking along +z at the world's sprites and lines. Its view is
/// <see cref="OrthographicSize"/> world units from the centre to the top edge of the screen; the
/// width follows the screen's aspect. Rotation of the camera's object is not applied.
/// </summary>
public sealed class Camera : Component
{
    private RenderRegistry? _registry;

    /// <summary>Half the view's height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public Color BackgroundColor { get; set; } = Color.FromHex("#F7F1E3");

    /// <summary>Cameras with a higher depth draw later, over the others.</summary>
    public float Depth { get; set; }

    /// <summary>The running world's main camera: its first enabled camera tagged "MainCamera", else its first enabled one.</summary>
    public static Camera? Main => World.Current?.Rendering.MainCamera;

    /// <summary>World units per screen pixel at the current screen size.</summary>
    public float UnitsPerPixel => (2f * OrthographicSize) / ScreenSurface.Of(GameObject.World).Height;

    /// <summary>
    /// A screen pixel (origin bottom-left) to a world point; <c>z</c> of the argument is the
    /// distance in front of the camera, which becomes the point's world z.
    /// </summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var surface = ScreenSurface.Of(GameObject.World);
        var unit = UnitsPerPixel;
        var eye = Transform.Position;
        return new Vector3(
            eye.X + ((screen.X - (surface.Width / 2f)) * unit),
            eye.Y + ((screen.Y - (surface.Height / 2f)) * unit),
            eye.Z + screen.Z);
    }

    /// <summary>A world point to a screen pixel; the result's z is the depth in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var surface = ScreenSurface.Of(GameObject.World);
        var unit = UnitsPerPixel;
        var eye = Transform.Position;
        return new Vector3(
            (surface.Width / 2f) + ((world.X - eye.X) / unit),
            (surface.Height / 2f) + ((world.Y - eye.Y) / unit),
            world.Z - eye.Z);
    }

    /// <summary>The world rectangle the camera shows.</summary>
    public Rect ViewRect
    {
        get
        {
            var surface = ScreenSurface.Of(GameObject.World);
            var h = 2f * OrthographicSize;
            var w = h * surface.Width / surface.Height;
            var eye = Transform.Position;
            return new Rect(eye.X - (w / 2f), eye.Y - (h / 2f), w, h);
        }
    }

    protected override void OnEnable()
    {
        _registry = GameObject.World.Rendering;
        _registry.CameraList.Add(this);
    }

    protected override void OnDisable() => _registry?.CameraList.Remove(this);
}
