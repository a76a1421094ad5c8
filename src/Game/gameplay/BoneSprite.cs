/*
 * Passes a bone's alpha and visibility through to one sprite renderer; without a target, reads
 * give 1 and true and writes are dropped.
 */
using Rubout.Engine.Animation;
using Rubout.Engine.Rendering;

namespace Rubout.Game.Gameplay;

/// <summary>Lets animations fade and hide the sprite of a bone.</summary>
public class BoneSprite : Component, IBoneView
{
    public SpriteRenderer? target;

    public float Alpha
    {
        get => target?.Color.A ?? 1f;
        set
        {
            if (target is not null)
            {
                target.Color = target.Color.WithAlpha(value);
            }
        }
    }

    public bool Visible
    {
        get => target?.Enabled ?? true;
        set
        {
            // Setting the value it already has does not touch the renderer.
            if (target is not null && target.Enabled != value)
            {
                target.Enabled = value;
            }
        }
    }
}
