using Engine;
using Game.Data;
using Game.Framework;

namespace Game.Screens;

/// <summary>
/// The shop's grid: six cards that show one page of the list at a time, page dots under them, and a swipe over
/// the grid that turns the page (clamped at both ends).
/// </summary>
public class ShopContainer : MonoBehaviour
{
    public const int PerPage = 6;

    public ScrollRectAutoNext? scrollRect;
    public ShopItemView[] arrayItem = [];
    public ObjectsDisplay[] lstObjectDisplay = [];
    [NonCopied] public ShopPanel? ShopPanel;
    [NonCopied] public int numberitem, numberGroup, currentIndex;
    [NonCopied] ItemBaseData[] items = [];
    [NonCopied] ShopItemView? selectItemView;
    [NonCopied] int focusId;

    public int CurrentIndex => currentIndex;
    public int NumberGroup => numberGroup;
    /// <summary>The item the shop's hero is trying on; 0 for none.</summary>
    public int FocusId => focusId;
    /// <summary>The normalised place of each page along the strip: 0 for the first, 1 for the last.</summary>
    public IReadOnlyList<float> PagePositions =>
        Enumerable.Range(0, numberGroup).Select(j => numberGroup <= 1 ? 0f : j / (float)(numberGroup - 1)).ToList();

    public void Init(ShopPanel shopPanel)
    {
        ShopPanel = shopPanel;
        scrollRect?.SetCallBack(HenlderPlus);
        foreach (var card in arrayItem) card.Init(this);
    }

    public void Show(ItemDatastageBase curItemDatastage, int worn = 0)
    {
        currentIndex = 0;
        focusId = worn;
        items = curItemDatastage.Datastage.Where(e => e.ID != ShopPanel.DefaultSkin).ToArray();
        numberitem = items.Length;
        numberGroup = (numberitem + PerPage - 1) / PerPage;
        selectItemView = null;
        ShowPage();
    }

    /// <summary>The swipe: +1 the next page, −1 the previous one.</summary>
    public void HenlderPlus(int plus)
    {
        currentIndex = Math.Clamp(currentIndex + plus, 0, Math.Max(numberGroup - 1, 0));
        ShowPage();
    }

    void ShowPage()
    {
        for (int i = 0; i < arrayItem.Length; i++)
        {
            int index = currentIndex * PerPage + i;
            if (index < numberitem) arrayItem[i].Show(items[index]);
            else arrayItem[i].Show((ItemBaseData?)null);
        }
        SelectNote(currentIndex);
    }

    public void SelectNote(int index)
    {
        for (int j = 0; j < lstObjectDisplay.Length; j++)
        {
            lstObjectDisplay[j].GameObject.SetActiveObject(j < numberGroup);
            lstObjectDisplay[j].SetIndexSelect(j == index ? 0 : 1);
        }
    }

    /// <summary>Frames the card of <paramref name="id"/> alone and has the shop's hero try it on.</summary>
    public void Focus(int id)
    {
        // The pets tab has no hero to try things on.
        if (ShopPanel?.IndexBar == ShopPanel.Pets) return;
        focusId = id;
        foreach (var card in arrayItem) card.ShowFocus();
        ShopPanel?.TryOn(id);
    }

    /// <summary>Keeps the one equipped card: the one it replaces is drawn again as owned.</summary>
    public void SetSelectItemView(ShopItemView itemView)
    {
        if (selectItemView != null && selectItemView != itemView && selectItemView.Data?.ID != itemView.Data?.ID && selectItemView.Data != null)
            selectItemView.Show();
        selectItemView = itemView;
    }
}
