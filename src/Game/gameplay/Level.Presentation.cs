/*
 * Runs what a level shows and plays around the erasing, driven by events that OnEnable subscribes
 * to. A solved level goes from FinishLevelHandler, which starts the reaction, through a 1.5 s
 * delay to DisplayLastAnim, which plays the closing and posts WinLevel or WinAllGame. A hint makes
 * the marks pulse until the level is solved, and a battle start holds the time line for about two
 * seconds. The handlers share the animation names, the stage index taken on enable and whether a
 * hint was shown.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Rubout.Engine.Tweening;
using Rubout.Game.Audio;
using Rubout.Game.Core;
using Rubout.Game.Data;

namespace Rubout.Game.Gameplay;

public partial class Level
{
    /// <summary>Draws the "Correct_" sound of a pass; replaceable so tests can fix it.</summary>
    public static Random random = new();

    /// <summary>
    /// Set by ShowHintHandler and read when the level is solved; nothing clears it, so it lasts as
    /// long as this instance.
    /// </summary>
    [NonSerialized]
    private bool _hintShown;

    /// <summary>Ends a battle: tells the display and plays the battle's closing sound. Bound in battle content.</summary>
    public void Replay()
    {
        this.PostEvent(EventID.BattleEnd);
        SoundManager.Play("Battle_End");
    }

    protected override void OnEnable()
    {
        this.Listen(EventID.FinishLevel, FinishLevelHandler);
        this.Listen(EventID.ShowHint, ShowHintHandler);
        this.Listen(EventID.BattleStart, BattleStartHandler);
        // Overwrites any hideColor set in content: the faded end of the pulse is originColor at
        // 0.4 alpha.
        hideColor = originColor with { A = 0.4f };

        var data = DataManager.Instance;
        var stage = data.CurrentStage;
        var stages = data.StagesAsset;
        if (stage is not null && stages is not null)
        {
            // StageStatus takes an index counted from 0, so this asks about the stage at index 1;
            // once that is unlocked, replaying level 1 shows no tutorial.
            if (stage.level == 1 && stages.StageStatus(1) is { isUnlocked: false })
            {
                Later(0.25f, () => this.PostEvent(EventID.ShowTutorial, 1));
            }
            else if (stage.level == 2 && stages.StageStatus(2) is { isUnlocked: false })
            {
                Later(0.25f, () => this.PostEvent(EventID.ShowTutorial, 2));
            }
        }

        this.PostEvent(EventID.LevelContent, content);
        // Kept now because WinHandle moves CurrentStage to the next stage before it posts
        // FinishLevel; the closing must still use the index of the level that was solved.
        currentLevelName = stage?.index ?? 0;
        SoundManager.PreloadLevel("lv" + currentLevelName.ToString(CultureInfo.InvariantCulture));
    }

    protected override void Start()
    {
        // A failing animation is logged and the level stays playable, though the animators after
        // it in the list are not set.
        try
        {
            currentLevelData = new LevelData();
            foreach (var animator in skeletonAnimations)
            {
                animator.SetAnimation(0, currentLevelData.missing, loop: true);
            }
        }
        catch (Exception e)
        {
            Log.Info(e.ToString());
        }
    }

    private void FinishLevelHandler()
    {
        var names = currentLevelData ??= new LevelData();
        try
        {
            foreach (var animator in skeletonAnimations)
            {
                animator.SetAnimation(0, names.result, loop: true);
            }
        }
        catch (Exception e)
        {
            Log.Info(e.ToString());
        }

        foreach (var mark in hints)
        {
            // The pulse loops without end, so it must be killed first or it would overwrite the
            // colour set below.
            Tween.KillTweensOf(mark);
            // A mark the player never asked for stays hidden: a faded ring over a solved picture
            // would read as a leftover, not as a hint.
            if (_hintShown)
            {
                mark.Color = hideColor;
            }
        }

        // The upper bound of Next is exclusive, so this picks Correct_1, Correct_2 or Correct_3.
        SoundManager.Play("Correct_" + random.Next(1, 4).ToString(CultureInfo.InvariantCulture));
        Later(1.5f, () => StartCoroutine(DisplayLastAnim()));
    }

    private IEnumerator DisplayLastAnim()
    {
        var names = currentLevelData ?? new LevelData();
        var longest = 0f;
        foreach (var animator in skeletonAnimations)
        {
            // Waits for the slowest picture: closings of 1.2 s and 2 s give a wait of 2 s before
            // the loops start.
            longest = Math.Max(longest, Util.GetSinewAnimDuration(names.anim, animator));
            Util.DisplaySinewAnim(names.anim, animator, isLoop: false);
        }

        SoundManager.PlayBattle("lv" + currentLevelName.ToString(CultureInfo.InvariantCulture));
        yield return new WaitForSeconds(longest);

        foreach (var animator in skeletonAnimations)
        {
            Util.DisplaySinewAnim(names.loop, animator, isLoop: true);
        }

        MusicManager.Play(null, 0, true, 1.3f);
        var stageCount = DataManager.Instance.StagesAsset?.list.Count ?? 0;
        // The index counts from 0, so with 50 stages 49 is the last; without a stage list the
        // count is 0 and WinLevel is posted.
        if (currentLevelName == stageCount - 1)
        {
            yield return new WaitForSeconds(1f);
            this.PostEvent(EventID.WinAllGame);
        }
        else
        {
            yield return new WaitForSeconds(2f);
            this.PostEvent(EventID.WinLevel);
        }
    }

    private void ShowHintHandler()
    {
        _hintShown = true;
        var n = hints.Count;
        for (var i = 0; i < n; i++)
        {
            var mark = hints[i];
            mark.Color = originColor;
            // Delays spread the marks over one second, so four start at 0, 0.25, 0.5 and 0.75 s.
            // The mark is the tween's target so that FinishLevelHandler can kill it.
            Tween.To(() => ToVector(mark.Color), v => mark.Color = FromVector(v), ToVector(hideColor), 1.5f)
                .SetLoops(-1, LoopType.Yoyo)
                .SetDelay(i / (float)n)
                .SetTarget(mark);
        }
    }

    private void BattleStartHandler()
    {
        // Both delays count from the event, so the time line stands still for about 2.04 s and
        // then starts together with the notes and the battle sound.
        Later(0.01f, () => Timeline?.Pause());
        Later(2.05f, () =>
        {
            Timeline?.Play();
            musicNoteManager?.StartMusicAnim();
            SoundManager.PlayBattle(GameObject.Name);
        });
    }

    /// <summary>A delayed call on real time that dies with the level.</summary>
    private void Later(float seconds, Action action) => Tween.DelayedCall(seconds, action, unscaled: true).SetTarget(this);

    private static Vector4 ToVector(Engine.Rendering.Color c) => new(c.R, c.G, c.B, c.A);

    private static Engine.Rendering.Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
