using System.Numerics;

namespace Rubout.Engine.Input;

/// <summary>
/// A pointer driven by a script: each queued step is what one frame sees. With nothing queued the
/// pointer stays where it is, held or not, with no presses or releases.
/// </summary>
public sealed class ScriptedPointer : IPointerSource
{
    private readonly Queue<(Vector2 Position, bool Held, bool Touch)> _steps = new();
    private Vector2 _position;
    private bool _held;
    private bool _touch;

    /// <summary>Set to report presses as a finger (touch count 1) rather than a mouse.</summary>
    public bool AsTouch { get; set; }

    public bool IsIdle => _steps.Count == 0;

    public ScriptedPointer Press(Vector2 at) => Step(at, true);

    public ScriptedPointer MoveTo(Vector2 to) => Step(to, _steps.Count > 0 ? _steps.Last().Held : _held);

    public ScriptedPointer Release() => Step(_steps.Count > 0 ? _steps.Last().Position : _position, false);

    /// <summary>Press at the first point, move through every point one frame each, release at the last.</summary>
    public ScriptedPointer Stroke(IEnumerable<Vector2> points)
    {
        var any = false;
        foreach (var p in points)
        {
            Step(p, true);
            any = true;
        }

        return any ? Release() : this;
    }

    /// <summary>A straight press-drag-release from one point to another over a number of frames.</summary>
    public ScriptedPointer Drag(Vector2 from, Vector2 to, int frames)
    {
        frames = Math.Max(1, frames);
        return Stroke(Enumerable.Range(0, frames + 1).Select(i => Vector2.Lerp(from, to, i / (float)frames)));
    }

    /// <summary>Keeps the current state for some frames.</summary>
    public ScriptedPointer Wait(int frames)
    {
        var last = _steps.Count > 0 ? _steps.Last() : (_position, _held, AsTouch);
        for (var i = 0; i < frames; i++)
        {
            _steps.Enqueue(last);
        }

        return this;
    }

    public PointerSample Poll()
    {
        var wasHeld = _held;
        if (_steps.Count > 0)
        {
            (_position, _held, _touch) = _steps.Dequeue();
        }

        var touches = _held && _touch ? 1 : 0;
        return new PointerSample(_position, _held && !wasHeld, _held, !_held && wasHeld, touches, touches > 0 ? _position : Vector2.Zero);
    }

    private ScriptedPointer Step(Vector2 position, bool held)
    {
        _steps.Enqueue((position, held, AsTouch));
        return this;
    }
}
