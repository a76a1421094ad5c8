using Rubout.Engine.Physics;

namespace Rubout.Game.Gameplay;

/// <summary>Marks a wall of a line-drawing level; a line passing through it changes nothing.</summary>
public class Wall : Component, ITriggerListener2D
{
    public Level? level;

    public void OnTriggerEnter2D(Collider2D other) => _ = other.CompareTag("Line");

    public void OnTriggerExit2D(Collider2D other) => _ = other.CompareTag("Line");
}
