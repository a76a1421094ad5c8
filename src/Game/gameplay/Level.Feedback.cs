using System.Numerics;
using Rubout.Engine.Tweening;
using Rubout.Game.Audio;

namespace Rubout.Game.Gameplay;

public partial class Level
{
    /// <summary>The soft sound of a judged stroke that did not solve the level.</summary>
    public const string NotQuiteSound = "Not_Quite";

    /// <summary>Seconds the picture shakes after a miss.</summary>
    public const float ShakeTime = 0.35f;

    /// <summary>How far the picture moves sideways at most, in world units.</summary>
    public const float ShakeStrength = 0.14f;

    [NonSerialized]
    private Vector3? _restPosition;

    /// <summary>
    /// Tells the player a judged stroke missed: the picture gives a short sideways shake and a soft
    /// "not quite" sounds, so cards springing back never look like nothing happened.
    /// </summary>
    public void NotQuite()
    {
        SoundManager.Play(NotQuiteSound);
        var picture = Transform;
        // A second miss during a shake starts again from the resting place, not from mid-shake.
        var rest = _restPosition ?? picture.Position;
        Tween.KillById(this);
        picture.Position = rest;
        _restPosition = rest;
        // Reduced motion keeps the shake's time and moves the picture a quarter as far.
        picture.TweenShakePosition(ShakeTime, UI.ReducedMotion.Distance(new Vector3(ShakeStrength, ShakeStrength * 0.25f, 0)), vibrato: 18)
            .SetId(this)
            .OnKill(() =>
            {
                picture.Position = rest;
                _restPosition = null;
            });
    }

    /// <summary>Whether the stroke just judged erased anything at all (a stray click is not a miss).</summary>
    private bool StrokeTouchedACard()
    {
        foreach (var card in listNeedDeleteCard)
        {
            if (card.ErasedFraction > 0f)
            {
                return true;
            }
        }

        foreach (var card in listOtherCards)
        {
            if (card.ErasedFraction > 0f)
            {
                return true;
            }
        }

        return false;
    }
}
