/*
 * Builds the level-select screen as a tree of objects and fills the panel's fields with the parts
 * it needs: back button, scroll view, recycling list and row template. Build lays out the frame
 * and viewport, then calls Row, which calls Cell once per column. Tiles carry no level yet:
 * CellViewSelectLevel.SetData passes each cell its entry, and ItemCellView.SetData chooses its
 * look.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Framework;

namespace Game.Screens;

public partial class SelectLevelPanel
{
    const float CellSize = 136f, ListWidth = 640f;

    /// <summary>
    /// The menu sky; the title ribbon and a back button at the top; below, a framed scrolling list whose rows hold
    /// four level tiles each (locked grey with a lock, open blue, current orange with a pointer).
    /// </summary>
    internal static GameObject Build()
    {
        var panel = PanelKit.Root<SelectLevelPanel>();
        PanelKit.Fill("Background", panel.Transform, "bg/menu", Color.White);
        var title = PanelKit.Rect("Title", panel.Transform, new Vector2(0, -110), new Vector2(520, 130), PanelKit.Top);
        ScreenKit.Ribbon(title, "Select level", Vector2.Zero, 520);

        var back = ScreenKit.RoundButton(panel.Transform, "blue", "icon/home", Vector2.Zero, 100);
        ((RectTransform)back.Transform).Set(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0.5f, 0.5f), new Vector2(70, -110), new Vector2(100, 92));
        panel.buttonBack = ScreenKit.AsRipple(back);

        var frame = PanelKit.Rect("List", panel.Transform, Vector2.Zero, Vector2.Zero);
        // The width is fixed at 680 while the height follows the panel less 260; moved down by 70,
        // the frame leaves 200 free above and 60 below.
        frame.Set(new Vector2(0.5f, 0f), new Vector2(0.5f, 1f), new Vector2(0.5f, 0.5f), new Vector2(0, -70), new Vector2(ListWidth + 40, -260));
        var frameImage = frame.GameObject.AddComponent<Image>();
        frameImage.Sprite = Content.Art.Sprites.Get("ui/panel_dark");
        frameImage.Type = ImageType.Sliced;
        var view = PanelKit.Rect("Viewport", frame, Vector2.Zero, Vector2.Zero);
        view.Stretch();
        view.OffsetMin = new Vector2(16, 20);
        view.OffsetMax = new Vector2(-16, -20);
        // Invisible, but it gives a drag that starts between tiles something to hit.
        var hit = view.GameObject.AddComponent<Image>();
        hit.Color = Color.Clear;
        view.GameObject.AddComponent<RectMask2D>();
        var content = PanelKit.Rect("Content", view, Vector2.Zero, Vector2.Zero);
        content.Set(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0.5f, 1), Vector2.Zero, Vector2.Zero);
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
        panel.scrollRect = scroll;
        var list = view.GameObject.AddComponent<RecyclingList>();
        list.PaddingTop = 14;
        list.PaddingBottom = 14;
        panel.scroller = list;
        panel.cellViewPrefab = Row(panel.Transform, panel.numberOfCellsPerRow);
        return panel.GameObject;
    }

    /// <summary>The row template the list copies, switched off beside the list.</summary>
    static CellViewSelectLevel Row(Transform parent, int cells)
    {
        var row = PanelKit.Rect("Row", parent, Vector2.Zero, new Vector2(ListWidth, 150));
        var view = row.GameObject.AddComponent<CellViewSelectLevel>();
        // Filled left to right, since SetData gives cell i the entry startingIndex + i. Four cells
        // stand 160 apart, with centres at -240, -80, 80 and 240.
        view.rowCellViews = new ItemCellView[cells];
        float step = ListWidth / cells;
        for (int i = 0; i < cells; i++) view.rowCellViews[i] = Cell(row, new Vector2(-ListWidth / 2f + step * (i + 0.5f), 0));
        row.GameObject.SetActive(false);
        return view;
    }

    /// <summary>
    /// Stacks the three looks on one spot: locked at the bottom, then open, then current. SetData
    /// turns on open for an unlocked level and both upper ones for the current level, so the order
    /// made here decides what is seen.
    /// </summary>
    static ItemCellView Cell(Transform row, Vector2 pos)
    {
        var root = PanelKit.Rect("Level", row, pos, new Vector2(CellSize, CellSize));
        var cell = root.GameObject.AddComponent<ItemCellView>();
        var container = PanelKit.Rect("Container", root, Vector2.Zero, new Vector2(CellSize, CellSize));
        // SetData switches off this child, not the cell itself, when a row runs past the last
        // level.
        cell.container = container.GameObject;
        var locked = ScreenKit.Picture("Locked", container, "ui/cell_locked", Vector2.Zero, new Vector2(CellSize, CellSize));
        // This picture stays on in all three states, so a locked tile still takes the tap that
        // OnTap answers with a shake.
        locked.RaycastTarget = true;
        cell.btnItem = container.GameObject.AddComponent<RippleButton>();
        cell.btnItem.activeScale = 1.06f;
        // Made before the open picture, which therefore covers the lock once the level is
        // unlocked.
        ScreenKit.Picture("Lock", container, "icon/lock", new Vector2(40, -38), new Vector2(48, 48));
        cell.unlockImg = ScreenKit.Picture("Open", container, "ui/cell_open", Vector2.Zero, new Vector2(CellSize, CellSize));
        cell.currentImg = ScreenKit.Picture("Current", container, "ui/cell_current", Vector2.Zero, new Vector2(CellSize, CellSize));
        ScreenKit.Picture("Pointer", cell.currentImg.Transform, "icon/pointer", new Vector2(0, 74), new Vector2(48, 48));
        cell.levelTxt = PanelKit.Text(container, "001", new Vector2(0, 4), new Vector2(CellSize - 10, 70), 50, Color.White, ScreenKit.Ink);
        return cell;
    }
}
