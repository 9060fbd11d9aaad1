using Engine;
using Engine.UI;
using Game.Framework;
using Game.Data;
using Game.Services;

namespace Game.Screens;

/// <summary>
/// The level select: the campaign's levels in rows of four on a recycling list (drag, swipe or the wheel scroll
/// it), open, current and locked. Tapping an open or the current cell plays that level.
/// </summary>
public partial class SelectLevelPanel : Panel, IRecyclingListSource
{
    public RippleButton? buttonBack;
    public RecyclingList? scroller;
    public ScrollRect? scrollRect;
    public CellViewSelectLevel? cellViewPrefab;
    public int numberOfCellsPerRow = 4;
    /// <summary>Row height in canvas units.</summary>
    public float rowHeight = 150f;
    [NonCopied] List<DataSelectLevel> data = new();

    /// <summary>The level last picked or played in this run (any mode), −1 before the first; not saved.</summary>
    public static int lastLevelPicker = -1;

    static SelectLevelPanel() => StaticReset.Register(() => lastLevelPicker = -1);

    public IReadOnlyList<DataSelectLevel> Data => data;

    protected override void Awake()
    {
        if (scroller != null) scroller.Source = this;
        buttonBack?.onClick.AddListener(ButtonBack);
    }

    protected override void OnDestroy() => buttonBack?.onClick.RemoveListener(ButtonBack);

    protected override void OnEnable() => LoadData();

    public void ButtonBack()
    {
        SoundManager.Instance?.PlayClickEffect();
        Hide(null);
        UIManagerSystem.Instance.Show<HomePanel>(null, UIManagerSystem.ShowType.KeepCurrent);
    }

    /// <summary>A fresh list of every campaign level, none selected; the list shows it from the top.</summary>
    public void LoadData()
    {
        foreach (var entry in data) entry.selectedChanged = null;
        data = new List<DataSelectLevel>(GameConfig.MaxLevelsCampaign);
        for (int i = 0; i < GameConfig.MaxLevelsCampaign; i++) data.Add(new DataSelectLevel { levelInt = i });
        scroller?.ReloadData();
    }

    public virtual int GetNumberOfCells(RecyclingList list) => (data.Count + numberOfCellsPerRow - 1) / numberOfCellsPerRow;

    public virtual float GetCellViewSize(RecyclingList list, int dataIndex) => rowHeight;

    public virtual RecyclingCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
    {
        var row = list.GetCellView(cellViewPrefab!);
        int start = dataIndex * numberOfCellsPerRow;
        row.Name = "Cell " + start + " to " + (start + numberOfCellsPerRow - 1);
        row.SetData(data, start, CellViewSelected);
        return row;
    }

    void CellViewSelected(ItemCellView cell)
    {
        for (int i = 0; i < data.Count; i++) data[i].Selected = i == cell.DataIndex;
    }
}
