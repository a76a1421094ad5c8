/*
 * Runs the battle's opening count and its ending on the display. The start event hides the riddle
 * and steps through startList in a coroutine; the end event shows the closing pieces and the next
 * button, then asks for the interstitial.
 */
using System.Collections;

namespace Rubout.Game.UI;

public partial class UIIngame
{
    /// <summary>Seconds each frame of the battle-start count stays up (game time).</summary>
    public const float StartFrameTime = 0.45f;

    private void BattleStartHandler(object? param)
    {
        txtQuestion?.GameObject.SetActive(false);
        bgText?.GameObject.SetActive(false);
        // While this is set WinLevelHandler returns early, leaving the next button and the
        // interstitial to BattleEndHandler.
        isBattle = true;
        StartCoroutine(BattleStartRoutine());
    }

    private IEnumerator BattleStartRoutine()
    {
        yield return WaitForEndOfFrame.Instance;
        for (var i = 0; i < startList.Count; i++)
        {
            if (i > 0)
            {
                startList[i - 1].SetActive(false);
            }

            startList[i].SetActive(true);
            PopIn(startList[i].Transform);
            yield return new WaitForSeconds(StartFrameTime);
        }

        startList[^1].SetActive(false);
        tick?.SetActive(false);
    }

    private void BattleEndHandler(object? param)
    {
        foreach (var piece in endList)
        {
            piece.SetActive(true);
        }

        // Of the first three pieces, level 8 keeps 0 and 2, other levels 0 and 1.
        endList[LevelNumber == 8 ? 1 : 2].SetActive(false);
        btnNext?.GameObject.SetActive(true);
        PopIn(btnNext?.Transform);
        ShowInterFinish();
        isBattle = false;
    }
}
