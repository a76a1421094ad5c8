using Rubout.Engine.Rendering;
using Rubout.Engine.UI;
using Rubout.Game.Audio;
using Rubout.Game.Core;
using Rubout.Game.Data;

namespace Rubout.Game.UI;

/// <summary>
/// One cell of the level list: a passed level shows its picture and a small number (highlighted
/// when it is also the furthest unlocked level), a level never passed its number on the lock
/// card, and a locked level the lock icon too; only unlocked cells can be tapped.
/// </summary>
public class UILevel : GridCell
{
    public Image? img;
    public Label? text;
    public Label? smallText;
    public GameObject? iconLock;
    public GameObject? selected;
    public Button? btn;
    public Sprite? sprLock;

    /// <summary>The badge behind <see cref="smallText"/>, shown with it.</summary>
    public GameObject? smallTextBack;

    /// <summary>The 0-based stage index the cell shows.</summary>
    public int index;

    public void FillData(int _index)
    {
        index = _index;
        var stages = DataManager.Instance.StagesAsset;
        var stage = stages?.StageStatus(_index);
        if (stages is null || stage is null)
        {
            return;
        }

        var max = stages.MaxStageUnlock();
        iconLock?.SetActive(!stage.isUnlocked);
        if (btn is not null)
        {
            btn.Interactable = stage.isUnlocked;
            // The keyboard focus starts on the level being played when the list opens.
            btn.FocusFirst = stage == DataManager.Instance.CurrentStage;
        }

        var number = stage.level.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (stage.successCount <= 0)
        {
            SetText(text, number);
            SetText(smallText, string.Empty);
            smallTextBack?.SetActive(false);
            selected?.SetActive(false);
            SetPicture(sprLock);
        }
        else
        {
            SetText(smallText, number);
            smallTextBack?.SetActive(true);
            SetText(text, string.Empty);
            selected?.SetActive(max is not null && stage.level == max.level);
            SetPicture(DataManager.Instance.ThumbnailAsset.getSpriteByLevel(stage.name ?? string.Empty) ?? sprLock);
        }
    }

    public void GoToLevel()
    {
        DataManager.Instance.StagesAsset?.StageSelect(index);
        this.PostEvent(EventID.HideListLevel);
        this.PostEvent(EventID.InitLevel);
        SoundManager.Play("Btn_level");
    }

    private static void SetText(Label? label, string value)
    {
        if (label is not null)
        {
            label.Text = value;
        }
    }

    private void SetPicture(Sprite? sprite)
    {
        if (img is not null)
        {
            img.Sprite = sprite;
        }
    }
}
