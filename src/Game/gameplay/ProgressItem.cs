using System.Globalization;
using Rubout.Engine.UI;

namespace Rubout.Game.Gameplay;

/// <summary>One cell of the level progress bar: a tick once passed, its level number otherwise, and the battle mark on the last cell.</summary>
public class ProgressItem : Component
{
    public GameObject? tick;
    public Label? stage;
    public GameObject? cellBattle;

    /// <summary>Marks the cell of the level in play.</summary>
    public GameObject? current;
    public int index;
    public bool isEnd;
    public bool isTick;

    public void SetupData(int currentIndex, ProgressData data)
    {
        index = currentIndex;
        isTick = currentIndex < data.current;
        isEnd = currentIndex == data.end;
        if (stage is not null)
        {
            stage.Text = isTick ? string.Empty : (currentIndex + 1).ToString(CultureInfo.InvariantCulture);
        }

        tick?.SetActive(isTick);
        cellBattle?.SetActive(isEnd);
        current?.SetActive(currentIndex == data.current);
    }
}
