/*
 * Carries one note from setup to removal. MusicNoteManager places a spawned note and then calls
 * SetupNote, which starts the slide to local y 0, lets SetupTrail decide on a trail, and schedules
 * two delayed calls. The first, on landing, loops the animation and shrinks the trail; the second
 * destroys the object. haveTrail carries the decision from setup to landing.
 */
using System.Numerics;
using Rubout.Engine.Animation;
using Rubout.Engine.Rendering;
using Rubout.Engine.Tweening;
using Rubout.Game.Core;
using Rubout.Game.Data;

namespace Rubout.Game.Gameplay;

/// <summary>A note of a battle: slides down to its line, lights up in its colour, then goes.</summary>
public class MusicNote : Component
{
    public const float TrailShrink = 0.21f;

    /// <summary>Draws the trail chance and width; replaceable so tests can fix them.</summary>
    public static Random random = new();

    public SkeletonAnimator? anim;
    public MusicNoteInfo? noteInfo;
    public bool haveTrail;
    public SpriteRenderer? trail;

    public static string AnimationOf(MusicNoteType type) => type switch
    {
        MusicNoteType.LEFT => "2hong2",
        MusicNoteType.RIGHT => "4do2",
        MusicNoteType.UP => "3xanh2",
        MusicNoteType.DOWN => "1vang2",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "No such note."),
    };

    public void SetupNote(MusicNoteInfo info)
    {
        noteInfo = info;
        anim ??= GetComponent<SkeletonAnimator>();
        var animation = AnimationOf(info.noteType);
        Transform.TweenLocalMoveY(0f, info.timeMove).SetEase(Ease.Linear);
        SetupTrail(info);
        Tween.DelayedCall(info.timeMove, () =>
        {
            Util.DisplaySinewAnim(animation, anim, isLoop: true);
            if (haveTrail && trail.IsAlive())
            {
                var t = trail!.Transform;
                t.TweenScaleX(0f, TrailShrink);
            }
        }, unscaled: true).SetTarget(this);
        // With timeMove 1 this runs at 1.21 s, when the shrink begun at 1 s has had its time.
        Tween.DelayedCall(info.timeMove + TrailShrink, () => Destroy(GameObject), unscaled: true).SetTarget(this);
    }

    private void SetupTrail(MusicNoteInfo info)
    {
        // Cleared first, so neither the early return nor a failed draw keeps an earlier trail.
        haveTrail = false;
        trail?.GameObject.SetActive(false);
        var config = DataManager.Instance.GameConfig;
        if (info.timeSpawn < config.timeSpawnTrailNote)
        {
            return;
        }

        // NextDouble stays below 1, so a rate of 1 always passes.
        if (random.NextDouble() <= config.trailNoteRate && trail is not null)
        {
            var width = 1.5f + ((float)random.NextDouble() * 2f);
            trail.GameObject.SetActive(true);
            // The trail is drawn at (width, 1.19) world units whatever its sprite's own size.
            var size = trail.Sprite?.Size ?? Vector2.One;
            // A draw of 0.5 gives width 2.5; a 0.5 x 2 sprite then gets scale (5, 0.595).
            trail.Transform.LocalScale = new Vector3(width / size.X, 1.19f / size.Y, 1f);
            haveTrail = true;
        }
    }
}
