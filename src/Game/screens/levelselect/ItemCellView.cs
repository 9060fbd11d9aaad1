using System.Globalization;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Level;

namespace Game.Screens;

/// <summary>
/// One level cell: its number, an open mark and a current mark. Open and current cells take a tap; a locked cell
/// refuses it with a shake.
/// </summary>
public class ItemCellView : MonoBehaviour
{
    public Label? levelTxt;
    public Image? unlockImg, currentImg;
    public GameObject? container;
    public RippleButton? btnItem;
    public int levelInt;
    [NonCopied] SelectedDelegate? selected;
    [NonCopied] DataSelectLevel? entryData;
    [NonCopied] bool clickable;

    public int DataIndex { get; private set; } = -1;

    /// <summary>Whether a tap on this cell picks its level.</summary>
    public bool IsPickable => clickable;

    protected override void Awake() => btnItem?.onClick.AddListener(OnTap);

    protected override void OnDestroy()
    {
        Unhook();
        btnItem?.onClick.RemoveListener(OnTap);
    }

    public void SetData(int dataIndex, DataSelectLevel? entry, SelectedDelegate selected)
    {
        this.selected = selected;
        container.SetActiveObject(entry != null);
        if (entry == null) return;
        levelInt = entry.levelInt;
        clickable = false;
        levelTxt.SetText((levelInt + 1).ToString("000", CultureInfo.InvariantCulture));
        var state = StateOf(levelInt, SaverData.LevelUnlocked, SelectLevelPanel.lastLevelPicker);
        unlockImg.SetActiveObject(state != CellState.Locked);
        currentImg.SetActiveObject(state == CellState.Current);
        clickable = state != CellState.Locked;
        if (levelTxt != null) levelTxt.Color = state == CellState.Locked ? new Color(1f, 1f, 1f, 0.7f) : Color.White;
        Unhook();
        entryData = entry;
        entry.selectedChanged += SelectedChanged;
        DataIndex = dataIndex;
        SelectedChanged(entry.Selected);
    }

    public enum CellState { Locked, Open, Current }

    /// <summary>
    /// A cell is current when it is the level last picked or played (or, with none, the newest level); open when
    /// it is unlocked; locked past <paramref name="unlocked"/>. A last pick past the unlocked levels (a treasure
    /// level's index) marks nothing, so a locked campaign level never becomes pickable.
    /// </summary>
    public static CellState StateOf(int level, int unlocked, int lastPicker)
    {
        if (level > unlocked) return CellState.Locked;
        int current = lastPicker < 0 || lastPicker > unlocked ? unlocked : lastPicker;
        return level == current ? CellState.Current : CellState.Open;
    }

    void Unhook()
    {
        if (entryData != null) entryData.selectedChanged -= SelectedChanged;
        entryData = null;
    }

    void OnTap()
    {
        if (!clickable)
        {
            SoundManager.Instance?.PlaySoundEffect(SoundManager.Instance.UI_Hover, SoundManager.PlaySoundType.Override);
            Transform.DOKill(true);
            Transform.DOShakePosition(0.35f, new System.Numerics.Vector3(12f, 0f, 0f), vibrato: 20).SetUpdate(true);
            return;
        }
        SoundManager.Instance?.PlayClickEffect();
        OnSelected();
    }

    public void OnSelected() => selected?.Invoke(this);

    /// <summary>The entry became selected: its level is picked.</summary>
    public void SelectedChanged(bool isSelected)
    {
        if (!isSelected) return;
        UIManagerSystem.ChooseScenary();
        var panels = UIManagerSystem.Instance;
        if (SaverData.Heart > 0)
        {
            panels.HideAll();
            LevelManager.Instance?.LoadLevel(GameMode.Campaign, levelInt, true);
        }
        else if (SaverData.Scenary == "Scenary_2") panels.ShowImmune(true);
        else
        {
            Debug.Log("Show popup");
            panels.Show<BonusLifePopup>(null, UIManagerSystem.ShowType.KeepCurrent);
        }
        SelectLevelPanel.lastLevelPicker = levelInt;
    }
}
