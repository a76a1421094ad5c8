using System.Numerics;
using Rubout.Engine.Device;

namespace Rubout.Game.Gameplay;

/// <summary>What the erase and line controllers share: where the pointer is, and the pencil that trails it.</summary>
public static class PointerFollow
{
    /// <summary>
    /// Updates the last pointer position in screen pixels (z = 0): the first touch on a phone
    /// when there is one, elsewhere the mouse while its button is held; otherwise it stays.
    /// </summary>
    public static void ReadPointer(RuntimePlatform platform, in PointerSample pointer, ref Vector3 virtualKeyPosition)
    {
        if (Platform.IsPhone(platform))
        {
            if (pointer.TouchCount > 0)
            {
                virtualKeyPosition = new Vector3(pointer.FirstTouch, 0);
            }
        }
        else if (pointer.Held)
        {
            virtualKeyPosition = new Vector3(pointer.Position, 0);
        }
    }

    /// <summary>
    /// Moves the pencil towards the target by the cyclic factor 0/n, 1/n … n/n, which starts over
    /// and is never reset between strokes, and shows it.
    /// </summary>
    public static void MovePencil(GameObject? pencil, Vector3 target, ref int elapsedFrames, int interpolationFramesCount)
    {
        if (pencil is null)
        {
            return;
        }

        var t = pencil.Transform;
        t.Position = Vector3.Lerp(t.Position, target, elapsedFrames / (float)interpolationFramesCount);
        elapsedFrames = (elapsedFrames + 1) % (interpolationFramesCount + 1);
        if (!pencil.ActiveSelf)
        {
            pencil.SetActive(true);
        }
    }
}
