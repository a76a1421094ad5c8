using System.Globalization;
using Rubout.Engine.Hosting;
using Rubout.Engine.Scene;
using Rubout.Game.Audio;
using Rubout.Game.Core;
using Rubout.Game.Data;
using Rubout.Game.Services;

namespace Rubout.Game.Gameplay;

public partial class GameCoreManager
{
    /// <summary>
    /// Records a won level: progress, unlock and selection of the next stage, save, feedback. The
    /// win's own frame holds what shows and what must not be lost (the records, the save's copy,
    /// the confetti); the pass event and the pulse follow in the next frame, as they only report it.
    /// </summary>
    public void WinHandle()
    {
        var data = DataManager.Instance;
        var stages = data.StagesAsset!;
        var current = data.CurrentStage!;
        if (PerfMarks.Listening)
        {
            PerfMarks.Mark("win of level " + current.level.ToString(CultureInfo.InvariantCulture));
        }

        data.needUpdateLevel.Add(current.index);
        var next = stages.GetNext(current.index);
        var firstPass = next is not null && !next.isUnlocked;
        var (level, fails, hinted) = (current.level, current.failCount, useHint);
        World.Require().MainThread.Enqueue(() =>
        {
            if (firstPass)
            {
                LanternManager.Instance?.LogEvent(new Feature_LEVEL_STATUS
                {
                    EventName = Feature_LEVEL_STATUS.EVENT_NAME.level_pass,
                    Level = level.ToString(CultureInfo.InvariantCulture),
                    FailCount = fails.ToString(CultureInfo.InvariantCulture),
                    UseHint = hinted ? Feature_LEVEL_STATUS.USE_HINT._yes : Feature_LEVEL_STATUS.USE_HINT._no,
                });
            }

            VibrateManager.Haptic();
        });

        current.successCount += 1;
        if (next is not null)
        {
            next.isUnlocked = true;
            data.CurrentStage = next;
        }

        data.needUpdateLevel.Add(data.CurrentStage!.index);
        // Written on a worker: a save is tens of milliseconds of encoding and disk, too long for the win's frame.
        data.SaveInBackground();
        EffectManager.SpawnEfxWin();
    }

    private void InitLevelHandler()
    {
        // The level in play is being replaced: nothing it reports from now on is a win of the next one.
        currentLevel = null;
        isWin = false;
        eraseSoundName = "Erase_" + random.Next(1, 3).ToString(CultureInfo.InvariantCulture);
    }

    private void InitLevelInfoHandler(Level level)
    {
        currentLevel = level;
        useHint = false;
    }

    private void OnCheckLevelPassHandler()
    {
        pencil?.SetActive(false);
        if (!isWin && canDraw && internetConnection && LevelInPlay)
        {
            WinHandle();
            this.PostEvent(EventID.FinishLevel, currentLevel);
            isWin = true;
        }
    }

    /// <summary>A level is placed and not on its way out: only then can a stroke be won.</summary>
    internal bool LevelInPlay => currentLevel.IsAlive() && currentLevel!.IsActiveAndEnabled;

    private void ShowHintHandler() => useHint = true;

    private void ShowPopup()
    {
        numberOfPopup += 1;
        SetPopup(numberOfPopup > 0);
    }

    private void HidePopup()
    {
        numberOfPopup -= 1;
        SetPopup(numberOfPopup > 0);
    }
}
