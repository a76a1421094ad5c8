using Rubout.Engine.Rendering;
using Rubout.Engine.UI;
using Rubout.Game.Audio;
using Rubout.Game.Core;
using Rubout.Game.Data;

namespace Rubout.Game.UI;

/// <summary>
/// The level selection screen: a recycling grid with one cell per stage. The grid is started on
/// the first opening; later openings redraw only the cells of levels whose state changed since
/// (<see cref="DataManager.needUpdateLevel"/>) and scroll to the current level.
/// </summary>
public class UIListLevel : UICore
{
    /// <summary>The name of the cell template in the grid.</summary>
    public const string CellTemplate = "UILevel";

    public Button? btnBack;
    public Button? btnSetting;
    public GridView? mTileGridView;

    /// <summary>The grid has been started with the catalogue.</summary>
    public bool tilegridInit;

    public override void Show(Action? onDone = null)
    {
        anim?.Show(createButton, onDone, true);
        var data = DataManager.Instance;
        var count = data.StagesAsset?.list.Count ?? 0;
        btnBack?.GameObject.SetActive(data.CurrentStage is not { } current || current.level != count);
    }

    /// <summary>The grid's cell provider: a cell from the template, filled for the item.</summary>
    public GridCell OnGetItemByRowColumn(GridView gridView, int itemIndex, int row, int column)
    {
        ArgumentNullException.ThrowIfNull(gridView);
        var cell = (UILevel)gridView.NewCell(CellTemplate);
        cell.SetInitialized();
        cell.FillData(itemIndex);
        return cell;
    }

    /// <summary>Runs when the show animation starts.</summary>
    public void createButton()
    {
        var data = DataManager.Instance;
        if (mTileGridView is null)
        {
            return;
        }

        if (!tilegridInit)
        {
            mTileGridView.Init(data.StagesAsset?.list.Count ?? 0, OnGetItemByRowColumn);
            tilegridInit = true;
        }

        foreach (var index in data.needUpdateLevel)
        {
            mTileGridView.RefreshItem(index);
        }

        data.needUpdateLevel.Clear();
        mTileGridView.MoveToItem(data.CurrentStage?.index ?? 0, 0, 0);
    }

    protected override void Start()
    {
        btnBack?.OnClick.AddListener(() =>
        {
            this.PostEvent(EventID.HideListLevel);
            SoundManager.Play("Button");
        });
        btnSetting?.OnClick.AddListener(() => this.PostEvent(EventID.ShowSetting));
        if (mTileGridView is not null && IsWiderThanNineBySixteen(Screen.Width, Screen.Height))
        {
            mTileGridView.SetFixedColumnCount(4);
        }
    }

    /// <summary>Screens wider than 9 : 16 (a tablet, a desktop window) get four columns.</summary>
    public static bool IsWiderThanNineBySixteen(int width, int height) =>
        width > 0 && ((float)height / width) / (16f / 9f) < 1f;
}
