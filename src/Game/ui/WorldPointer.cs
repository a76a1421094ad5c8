using System.Numerics;
using Rubout.Engine.Rendering;
using Rubout.Engine.UI;

namespace Rubout.Game.UI;

/// <summary>
/// Keeps an interface element over a point of the level's world, so a hand drawn above the whole
/// interface can still point at a card: <see cref="worldPosition"/> is where it stands, turned into
/// screen pixels (the canvas's world space) through the main camera every frame.
/// </summary>
public sealed class WorldPointer : Component
{
    public Vector2 worldPosition;

    /// <summary>Moves the element to a world point at once.</summary>
    public void Place(Vector2 world)
    {
        worldPosition = world;
        Apply();
    }

    /// <summary>The world point under an element of the interface (screen pixels back through the camera).</summary>
    public static Vector2 WorldOf(Transform element)
    {
        ArgumentNullException.ThrowIfNull(element);
        var camera = Camera.Main;
        // A rectangle's middle, wherever its pivot is: a hand points at a button, not at its corner.
        var screen = element is RectTransform rect ? new Vector3(rect.WorldBounds().Center, 0) : element.Position;
        if (camera is null)
        {
            return new Vector2(screen.X, screen.Y);
        }

        var world = camera.ScreenToWorldPoint(new Vector3(screen.X, screen.Y, 0));
        return new Vector2(world.X, world.Y);
    }

    protected override void LateUpdate() => Apply();

    private void Apply()
    {
        var camera = Camera.Main;
        if (camera is null)
        {
            return;
        }

        var screen = camera.WorldToScreenPoint(new Vector3(worldPosition, 0));
        Transform.Position = new Vector3(screen.X, screen.Y, 0);
    }
}
