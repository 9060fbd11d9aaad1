/*
 * Builds a fixed showcase of the interface toolkit in the active scene, entirely from code. Build
 * sets up the camera and the canvas, then fills it from top to bottom: a status strip, a result
 * card, a row of buttons and a scrolling list. The helpers rest on one another: Panel, Box, Text,
 * Bar and Button all place their objects through Rect, so its anchor rules hold throughout. The
 * list asks LevelRows for its cells, which are drawn from one inactive template row. DemoConsole
 * stands outside the canvas and draws itself each time the debug GUI calls it.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.UI;
using Engine.UI.DebugGui;
using Game.Content.Art;

namespace Game.Tools;

/// <summary>A picture of the interface toolkit: a scaled canvas with panels, buttons, bars, rich text, a scrolling list and a debug window.</summary>
public static class UiDemoScene
{
    public static Canvas Build()
    {
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        cam.BackgroundColor = Color.FromHex("#2B2F4A");
        // Turns the sprite names in rich text into art: "icon_coin" is looked up as "ui/coin"
        // first, then as "icon/icon_coin", while "star" has no prefix to replace and is found as
        // "star" or "icon/star". The resolver is static, so it serves labels outside this canvas
        // too and stays set after Build returns.
        Label.SpriteResolver = (name, _) => name == null ? null : Sprites.Get(name.Replace("icon_", "ui/")) ?? Sprites.Get("icon/" + name);

        var canvas = new GameObject("Canvas", typeof(RectTransform)).AddComponent<Canvas>();
        canvas.GameObject.AddComponent<CanvasScaler>().MatchWidthOrHeight = 1f;
        var root = canvas.Transform;

        // Stretched across the canvas top: the width of -40 leaves 20 at each side, and a height
        // of 110 centred 70 down puts the strip from 15 to 125 below the edge.
        var top = Panel(root, "ui/panel_dark", new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, -70), new Vector2(-40, 110));
        Text(top, "<sprite name=icon_coin> <color=#F4C542>1,250</color>   <sprite name=icon_gem> <color=#3EE0B0>48</color>   <b>Level</b> <size=44>12</size>", 34, TextAnchor.MiddleCenter);

        var card = Panel(root, "ui/panel", new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 230), new Vector2(620, 470));
        // The label fills the card, so pulling its top edge down by 30 is what sets the heading's
        // distance from the card's top.
        var title = Text(card, "Level complete!", 54, TextAnchor.UpperCenter, Color.FromHex("#7A4E2D"));
        ((RectTransform)title.Transform).OffsetMax = new Vector2(0, -30);
        title.Bold = true;
        title.OutlineWidth = 3;
        title.OutlineColor = Color.White;
        // The offsets cut the 620 by 470 card down to a text box of 540 by 240. The 120 kept free
        // at the bottom holds the progress bar, which reaches from 50 to 90.
        var body = Text(card, "You rescued the <color=#E63946><b>princess</b></color> and found <sprite name=icon_coin> <b>200</b> gold. A long line wraps inside its box and stays centred.", 30, TextAnchor.MiddleCenter, Color.FromHex("#3A3350"));
        ((RectTransform)body.Transform).OffsetMin = new Vector2(40, 120);
        ((RectTransform)body.Transform).OffsetMax = new Vector2(-40, -110);

        Bar(card, new Vector2(0, 70), 0.65f);
        // Measured from the card's centre. The star's left edge is at 240 and the bar ends at 220,
        // so they stay 20 apart; the lock mirrors it on the other side.
        var radial = Box(card, "icon/star", new Vector2(268, -165), new Vector2(56, 56));
        radial.Type = ImageType.Filled;
        radial.FillMethod = FillMethod.Radial360;
        radial.FillAmount = 0.7f;
        var locked = Box(card, "icon/lock", new Vector2(-268, -165), new Vector2(52, 52));
        locked.Material = UiMaterial.Grey;

        // Spans -135 to -25 from the canvas centre, 20 below the card's bottom edge at -5. Three
        // buttons of 200 with two gaps of 16 take 632 of the 660 width, so a fourth would not fit.
        var row = new GameObject("Buttons", typeof(RectTransform));
        var rowRt = (RectTransform)row.Transform;
        rowRt.SetParent(root, false);
        rowRt.Set(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, -80), new Vector2(660, 110));
        var h = row.AddComponent<HorizontalLayoutGroup>();
        h.Spacing = 16;
        h.ChildAlignment = TextAnchor.MiddleCenter;
        Button(rowRt, "ui/button_green", "icon/play", "Play");
        Button(rowRt, "ui/button_yellow", "icon/video", "x2");
        Button(rowRt, "ui/button_red", "icon/close", "No");

        List(root);
        new GameObject("Console").AddComponent<DemoConsole>();
        return canvas;
    }

    /// <summary>
    /// Parents first, then places, because the anchors are fractions of the parent. The pivot is
    /// the centre, so pos moves the middle of the rectangle. With equal anchors size is the real
    /// size; with anchors apart it is added to the span between them, so zero fills that span and a
    /// negative size leaves a margin.
    /// </summary>
    static RectTransform Rect(Transform parent, string name, Vector2 min, Vector2 max, Vector2 pos, Vector2 size)
    {
        var rt = (RectTransform)new GameObject(name, typeof(RectTransform)).Transform;
        rt.SetParent(parent, false);
        rt.Set(min, max, new Vector2(0.5f, 0.5f), pos, size);
        return rt;
    }

    /// <summary>
    /// The sprite's path doubles as the object's name. Slicing keeps the frame's corners
    /// undistorted at any panel size.
    /// </summary>
    static RectTransform Panel(Transform parent, string sprite, Vector2 min, Vector2 max, Vector2 pos, Vector2 size)
    {
        var rt = Rect(parent, sprite, min, max, pos, size);
        var img = rt.GameObject.AddComponent<Image>();
        img.Sprite = Sprites.Get(sprite);
        img.Type = ImageType.Sliced;
        return rt;
    }

    static Image Box(Transform parent, string sprite, Vector2 pos, Vector2 size)
    {
        var img = Rect(parent, sprite, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), pos, size).GameObject.AddComponent<Image>();
        img.Sprite = Sprites.Get(sprite);
        img.PreserveAspect = true;
        return img;
    }

    /// <summary>
    /// Fills its parent, and callers then trim the box through OffsetMin and OffsetMax. Raycasts
    /// are off so that a caption does not take the pointer from the button beneath it.
    /// </summary>
    static Label Text(Transform parent, string text, float size, TextAnchor align, Color? color = null)
    {
        var rt = Rect(parent, "Label", Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var label = rt.GameObject.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Alignment = align;
        label.Color = color ?? Color.White;
        label.RaycastTarget = false;
        return label;
    }

    /// <summary>
    /// Takes fill as a fraction from 0 to 1: 0.65 fills 65% of the image and prints "65%". The
    /// fill's rectangle keeps its full 432 by 32, a rim of 4 inside the 440 by 40 back, and only
    /// the drawn share changes. The label hangs on the back, so it stays centred whatever the fill.
    /// </summary>
    static void Bar(Transform parent, Vector2 pos, float fill)
    {
        var back = Rect(parent, "Bar", new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), pos, new Vector2(440, 40));
        var bi = back.GameObject.AddComponent<Image>();
        bi.Sprite = Sprites.Get("ui/bar_back");
        bi.Type = ImageType.Sliced;
        var fillRt = Rect(back, "Fill", Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-8, -8));
        var fi = fillRt.GameObject.AddComponent<Image>();
        fi.Sprite = Sprites.Get("ui/bar_fill");
        fi.Type = ImageType.Filled;
        fi.FillAmount = fill;
        var label = Text(back, $"{fill * 100:0}%", 26, TextAnchor.MiddleCenter);
        label.Bold = true;
        label.OutlineWidth = 2;
    }

    static void Button(RectTransform row, string sprite, string icon, string caption)
    {
        // Position and anchors are left at zero because the row's layout group places the button;
        // only the size matters here.
        var b = Rect(row, caption, Vector2.Zero, Vector2.Zero, Vector2.Zero, new Vector2(200, 96));
        var img = b.GameObject.AddComponent<Image>();
        img.Sprite = Sprites.Get(sprite);
        img.Type = ImageType.Sliced;
        b.GameObject.AddComponent<Button>();
        Box(b, icon, new Vector2(-50, 4), new Vector2(52, 52));
        var label = Text(b, caption, 36, TextAnchor.MiddleCenter);
        ((RectTransform)label.Transform).OffsetMin = new Vector2(70, 0);
        label.Bold = true;
        label.OutlineWidth = 2;
        label.OutlineColor = Color.FromHex("#1C2040");
        // Replaces the centring passed to Text, so the caption starts at the 70 inset beside the
        // icon.
        label.Alignment = TextAnchor.MiddleLeft;
    }

    static void List(Transform root)
    {
        var view = Rect(root, "Levels", new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0, 250), new Vector2(620, 360));
        var vi = view.GameObject.AddComponent<Image>();
        vi.Sprite = Sprites.Get("ui/panel_dark");
        vi.Type = ImageType.Sliced;
        view.GameObject.AddComponent<RectMask2D>();
        var content = Rect(view, "Content", new Vector2(0, 1), new Vector2(1, 1), Vector2.Zero, Vector2.Zero);
        var sr = view.GameObject.AddComponent<ScrollRect>();
        sr.Content = content;
        sr.Horizontal = false;
        var list = view.GameObject.AddComponent<RecyclingList>();
        list.PaddingTop = 12;
        list.Spacing = 8;
        // The source must be set before ReloadData, which reads the rows from it, and the scroll
        // position comes last, once there are rows to scroll.
        list.Source = new LevelRows(RowTemplate());
        list.ReloadData();
        // Rows repeat every 80 (72 high plus 8 spacing), so 240 scrolls three rows away. Level 004
        // is then the first whole row, and the view of 360 shows both open and locked levels.
        list.ScrollPosition = 240;
    }

    /// <summary>
    /// The pattern the list's cells are made from. It is switched off so that the template does not
    /// show as a row itself.
    /// </summary>
    static LevelRow RowTemplate()
    {
        var go = new GameObject("Row", typeof(RectTransform));
        var img = go.AddComponent<Image>();
        img.Color = Color.FromHex("#4E5690");
        var row = go.AddComponent<LevelRow>();
        row.Caption = Text(go.Transform, "", 30, TextAnchor.MiddleLeft);
        ((RectTransform)row.Caption.Transform).OffsetMin = new Vector2(24, 0);
        go.SetActive(false);
        return row;
    }

    sealed class LevelRow : RecyclingCell
    {
        public Label Caption = null!;
    }

    sealed class LevelRows(LevelRow template) : IRecyclingListSource
    {
        public int GetNumberOfCells(RecyclingList list) => 120;
        public float GetCellViewSize(RecyclingList list, int dataIndex) => 72;
        public RecyclingCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
        {
            // The list may hand back a row that showed another index before, so everything that
            // depends on dataIndex has to be written again on each call, for open and locked rows
            // alike.
            var row = list.GetCellView(template);
            row.Name = "Cell " + dataIndex;
            // Indexes 0 to 5 are open, shown as Level 001 to Level 006; index 6 becomes "Level 007
            // locked".
            var open = dataIndex < 6;
            row.Caption.Text = open ? $"<b>Level {dataIndex + 1:000}</b>  <sprite name=star><sprite name=star><sprite name=star>" : $"<color=#9AA0C8>Level {dataIndex + 1:000}  locked</color>";
            return row;
        }
    }

    /// <summary>A console-like debug window in the corner.</summary>
    sealed class DemoConsole : MonoBehaviour, IDebugGuiClient
    {
        /// <summary>
        /// The window's place, the toggle and the scroll offset live here because the debug GUI is
        /// drawn afresh on each call: every control takes the current value and returns the new
        /// one, which must be stored or the user's change is lost.
        /// </summary>
        Rect window = new(250, 700, 270, 150);
        bool collapse = true;
        Vector2 scroll;

        /// <summary>
        /// Adding and removing are paired with enabling and disabling, so the debug GUI calls this
        /// client only while it is enabled.
        /// </summary>
        protected override void OnEnable() => EngineLoop.Current.Ui.DebugGui.Add(this);
        protected override void OnDisable() => EngineLoop.Current.Ui.DebugGui.Remove(this);

        public void OnDebugGui(DebugGui gui)
        {
            gui.FontSize = 16;
            gui.BackgroundColor = Color.Black;
            window = gui.Window(123456, window, _ =>
            {
                // Each Begin call needs its matching End inside this callback, or the controls
                // that follow land in the wrong group.
                gui.BeginHorizontal();
                collapse = gui.Toggle(collapse, " COLLAPSE", 24, 130);
                gui.Button("CLEAR", 24, 70);
                gui.Button("HIDE", 24, 60);
                gui.EndHorizontal();
                gui.Separator(1, Color.Yellow);
                scroll = gui.BeginScrollView(scroll, null, 12);
                gui.Label("10:42:01: Level 12 started", null, Color.White);
                gui.Label("10:42:07: Pin 2 pulled", null, Color.White);
                gui.Label("10:42:09: Coin pile is missing", null, Color.Yellow);
                gui.Label("10:42:12: Boom", null, Color.Red);
                gui.EndScrollView();
                gui.DragWindow();
            });
        }
    }
}
