using System.Numerics;
using Rubout.Engine.Rendering;

namespace Rubout.Game.Gameplay;

/// <summary>
/// Lets the arrow keys and a gamepad play the puzzle: the engine's key pointer is on while a level
/// can be drawn on (no popup, not won), and while the keys drive it the pencil stays on screen
/// between strokes, so the player sees where the next one starts.
/// </summary>
public sealed class KeyboardPlay : Component
{
    public GameCoreManager? core;
    private bool _showing;

    protected override void LateUpdate()
    {
        var input = World.Require().Input;
        var keys = input.KeyPointer;
        keys.Enabled = core is { canDraw: true, isWin: false, internetConnection: true, LevelInPlay: true };
        var pencil = core?.pencil;
        if (pencil is null)
        {
            return;
        }

        if (keys.Enabled && keys.Active && !input.Pointer.Held)
        {
            var at = Camera.Main?.ScreenToWorldPoint(new Vector3(keys.Position, 0)) ?? Vector3.Zero;
            pencil.Transform.Position = new Vector3(at.X, at.Y, pencil.Transform.Position.Z);
            pencil.SetActive(true);
            _showing = true;
        }
        else if (_showing && !input.Pointer.Held)
        {
            pencil.SetActive(false);
            _showing = false;
        }
    }
}
