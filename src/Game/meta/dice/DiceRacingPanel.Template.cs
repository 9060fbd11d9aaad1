/*
 * Builds the dice screen in code and hands the widgets to the panel fields that the rest of the
 * class drives. Build reads rewards and speeds from the current tuning data, then creates the lap
 * bar, the ring of slots, the die, the token and the buttons. The slot list must stay in walking
 * order and the lap marks in reward order, because the panel finds both by index. The player's
 * record is not read here, so the counts hold placeholder text until the panel is shown.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Content.Art;
using Game.Framework;
using Game.Screens;

namespace Game.Meta;

public partial class DiceRacingPanel
{
    /// <summary>
    /// A slot is 104 wide on a 112 pitch, which leaves a gap of 8 between neighbours.
    /// </summary>
    const float Tile = 104f, Step = 112f;
    static readonly Vector2 BoardAt = new(0, 0);
    /// <summary>
    /// Two runs of the six faces, so the strip has eleven faces to travel before it stops on the
    /// twelfth.
    /// </summary>
    const int Faces = 12;

    /// <summary>
    /// A full screen: the title, the lap bar with its 1, 3 and 5 marks and count, a ring of sixteen slots with the
    /// start at the bottom left, the hero token, the rolling die with the dice owned in the middle, and the roll and
    /// buy buttons below.
    /// </summary>
    internal static GameObject Build()
    {
        var tuning = MetaGameDatas.Current;
        var panel = PanelKit.Root<DiceRacingPanel>();
        MetaKit.Screen(panel, "bg/menu", "Dice Racing", out _);
        // Entry 0 pays at lap 1 and entry 1 at lap 3; the lap 5 reward is chosen by the panel
        // itself.
        panel.lstRewardRoll = [.. tuning.diceLapRewards];
        panel.lstRewardBoard = [.. tuning.diceBoard];
        LapBar(panel);

        var board = PanelKit.Rect("Board", panel.Transform, BoardAt, new Vector2(Step * 5, Step * 5));
        var ring = Ring();
        for (int i = 0; i < ring.Count; i++) panel.lstSlot.Add(Slot(board, i, ring[i]));

        Dice(panel, board, tuning.diceTimeScroll);

        // The token is a child of the panel, not of the board, so it is placed by copying a slot's
        // world position. It sits at the centre until Show does that.
        var token = PanelKit.Rect("Token", panel.Transform, Vector2.Zero, new Vector2(100, 110));
        var hero = ScreenKit.Picture("Hero", token, "hero/skin_0", new Vector2(0, 24), new Vector2(92, 104));
        hero.GameObject.Name = "Hero";
        panel.chessman = token.GameObject.AddComponent<DiceRacingImposter>();
        panel.chessman.speed = tuning.diceTokenSpeed;

        panel.btn_Roll = PanelKit.Button(panel.Transform, "green", Localization.Get("ROLL"), new Vector2(0, -350), new Vector2(300, 110));
        panel.btn_Roll.GameObject.Name = "ButtonRoll";
        // The amounts in this caption are plain text: a change to DicePrice or DiceBought has to
        // be made here too.
        panel.btn_Coin = ScreenKit.IconButton(panel.Transform, "yellow", "+3 for 2000", "icon/coin", new Vector2(-170, -480), new Vector2(320, 96));
        panel.btn_Ads = ScreenKit.IconButton(panel.Transform, "orange", "+3 dice", "icon/video", new Vector2(170, -480), new Vector2(300, 96));
        return panel.GameObject;
    }

    /// <summary>The slots' places, walking order: up the left side from the start, along the top, down the right, back.</summary>
    static List<Vector2> Ring()
    {
        // The edge of a 5 by 5 grid gives 5 + 4 + 4 + 3 = 16 cells. Each run leaves out the corner
        // already added, so no cell appears twice.
        var cells = new List<(int col, int row)>();
        for (int row = 0; row < 5; row++) cells.Add((0, row));
        for (int col = 1; col < 5; col++) cells.Add((col, 4));
        for (int row = 3; row >= 0; row--) cells.Add((4, row));
        for (int col = 3; col >= 1; col--) cells.Add((col, 0));
        // Taking 2 off centres the grid on the board: the start (0, 0) lands at (-224, -224), and
        // slot 8 at (4, 4) lands at (224, 224).
        return cells.Select(c => new Vector2((c.col - 2) * Step, (c.row - 2) * Step)).ToList();
    }

    static DiceRacingSlot Slot(Transform board, int index, Vector2 pos)
    {
        var root = PanelKit.Rect("Slot" + index, board, pos, new Vector2(Tile, Tile));
        var slot = root.GameObject.AddComponent<DiceRacingSlot>();
        slot.index = index;
        slot.objDisBG = root.GameObject.AddComponent<ObjectsDisplay>();
        string face = index == 0 ? "meta/tile_start" : "meta/tile";
        // The order of the two tiles is their state number: 0 is the plain tile, 1 the golden one
        // shown under the token.
        foreach (var tint in new[] { Color.White, new Color(1f, 0.86f, 0.45f, 1f) })
        {
            var tile = ScreenKit.Picture("Tile", root, face, Vector2.Zero, new Vector2(Tile, Tile));
            tile.Type = ImageType.Sliced;
            tile.PreserveAspect = false;
            tile.Color = tint;
            slot.objDisBG.lstObjects.Add(tile.GameObject);
        }
        if (index == 0) ScreenKit.Caption(root, "START", new Vector2(0, -36), new Vector2(110, 34), 24, Color.White, ScreenKit.Ink);
        slot.view = MetaKit.ItemCell(root, "Reward", new Vector2(0, 2), 88, slot: false);
        slot.border = ScreenKit.Picture("Border", root, "meta/tile_frame", Vector2.Zero, new Vector2(Tile + 8, Tile + 8));
        slot.border.Type = ImageType.Sliced;
        slot.border.PreserveAspect = false;
        // The frame starts fully transparent; Flat flashes it when the token stops here.
        slot.border.Color = Color.White.WithAlpha(0f);
        return slot;
    }

    /// <summary>The die window inside the ring: a strip of faces behind a mask, the popping result and the dice owned.</summary>
    static void Dice(DiceRacingPanel panel, Transform board, float timeScroll)
    {
        var window = PanelKit.Rect("DiceWindow", board, new Vector2(0, 60), new Vector2(150, 150));
        var frame = ScreenKit.Picture("Frame", window, "ui/slot", Vector2.Zero, new Vector2(170, 170));
        frame.Type = ImageType.Sliced;
        frame.PreserveAspect = false;
        var viewport = PanelKit.Rect("Viewport", window, Vector2.Zero, new Vector2(150, 150));
        viewport.GameObject.AddComponent<RectMask2D>();
        // The strip is 150 * 12 = 1800 tall and hangs from its top edge, so at offset 0 the window
        // shows the first face.
        var content = PanelKit.Rect("Content", viewport, Vector2.Zero, new Vector2(150, 150 * Faces), PanelKit.Top);
        content.Pivot = new Vector2(0.5f, 1f);
        content.AnchoredPosition = Vector2.Zero;
        var scroll = window.GameObject.AddComponent<DiceRacing_DiceScroll>();
        scroll.timeScroll = timeScroll;
        // Sprite index 0 is the face with number 1, matching the 0 to 5 that Roll returns. With
        // fewer than six sprites Roll skips the animation.
        for (int f = 1; f <= 6; f++) scroll.lstSprtDice.Add(Sprites.Require("meta/dice_" + f));
        var faces = new List<Image>();
        for (int i = 0; i < Faces; i++)
            faces.Add(ScreenKit.Picture("Face" + i, content, "meta/dice_" + (i % 6 + 1), new Vector2(0, -75 - 150 * i), new Vector2(124, 124)));
        // Anchors each face to the strip's top, so that its offset counts down from there: face 0
        // is centred at -75, face 11 at -1725.
        foreach (var face in faces) ((RectTransform)face.Transform).Set(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(0.5f, 0.5f), ((RectTransform)face.Transform).AnchoredPosition, new Vector2(124, 124));
        var strip = window.GameObject.AddComponent<ScrollRect>();
        strip.Content = content;
        strip.Viewport = viewport;
        strip.Horizontal = false;
        strip.MovementType = MovementType.Clamped;
        // The roll's tween sets the scroll position itself, so the strip must not drift on
        // afterwards.
        strip.Inertia = false;
        scroll.scrollRect = strip;
        scroll.content = content;
        scroll.imgStart = faces[0];
        // The roll runs from the top face to the bottom one. Roll puts the result on this last
        // face before the strip moves, and on landing the first face gets it too, so the next roll
        // starts from the face last seen.
        scroll.imgEnd = faces[^1];
        // Placed in the window and not in the masked viewport: the pop scales it to 1.2, so 140
        // becomes 168, which the 150 mask would cut.
        scroll.ShowResult = ScreenKit.Picture("Result", window, "meta/dice_6", Vector2.Zero, new Vector2(140, 140));
        panel.diceScroll = scroll;

        var owned = PanelKit.Rect("Owned", board, new Vector2(0, -80), new Vector2(200, 70));
        ScreenKit.Picture("Icon", owned, "icon/dice", new Vector2(-40, 0), new Vector2(60, 60));
        panel.turnRoll = PanelKit.Text(owned, "x0", new Vector2(36, 0), new Vector2(110, 60), 44, Color.White, ScreenKit.Ink);
        panel.turnRoll.GameObject.Name = "TurnRoll";
    }

    static void LapBar(DiceRacingPanel panel)
    {
        var root = PanelKit.Rect("Laps", panel.Transform, new Vector2(0, -290), new Vector2(640, 160), PanelKit.Top);
        ScreenKit.Caption(root, "Laps", new Vector2(-250, 30), new Vector2(130, 40), 30, Color.White, ScreenKit.Ink);
        panel.txtAmountRoll = PanelKit.Text(root, "0/5", new Vector2(-250, -14), new Vector2(130, 50), 40, Ink.Gold, ScreenKit.Ink);
        // The marks become notes 0, 1 and 2, the indexes ShowProcess uses to put a reward on each.
        panel.processNotes = MetaKit.Milestones(root, new Vector2(60, -10), 440, [1, 3, Laps]);
    }
}
