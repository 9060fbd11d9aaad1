/*
 * Builds the daily reward panel's object tree in code and stores the pieces in the fields that the
 * panel's other methods and DailyRewardView drive. Build lays out the card, the five day cells and
 * the countdown line, calling Cell once per day. Nothing here depends on the player's progress:
 * texts such as "DAY 1" and the overlapping looks of a cell are settled later, when the panel's
 * Show gives each cell its model.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Framework;
using Game.Screens;

namespace Game.Meta;

public partial class DailyRewardPanel
{
    static readonly Vector2 FrameSize = new(680, 980);

    /// <summary>
    /// A dimmed screen and a framed card: the ribbon title, days 1 to 4 in two rows and day 5 as a wide cell below,
    /// each with its day, reward, collect button, badge and locked or collected look; the countdown to the next
    /// day; and a close button.
    /// </summary>
    internal static GameObject Build()
    {
        var panel = PanelKit.Root<DailyRewardPanel>();
        var frame = MetaKit.Card(panel, "Daily Reward", FrameSize);
        panel.frame = frame;
        PanelKit.Close(panel, frame, FrameSize - new Vector2(40, 120));
        ScreenKit.Caption(frame, "Come back every day!", new Vector2(0, 360), new Vector2(520, 50), 34, ScreenKit.Ink, Color.White);

        // Array order is day order, since the panel's Show pairs cell i with reward row i; moving
        // an entry moves that day on the card.
        var cells = new (Vector2 pos, Vector2 size)[]
        {
            (new(-150, 190), new(280, 270)), (new(150, 190), new(280, 270)),
            (new(-150, -95), new(280, 270)), (new(150, -95), new(280, 270)),
            (new(0, -330), new(580, 170)),
        };
        panel.dailyRewardViews = new DailyRewardView[cells.Length];
        for (int i = 0; i < cells.Length; i++) panel.dailyRewardViews[i] = Cell(frame, i, cells[i].pos, cells[i].size);

        var next = PanelKit.Rect("Next", frame, new Vector2(0, -445), new Vector2(560, 50));
        ScreenKit.Caption(next, "Next reward in", new Vector2(-80, 0), new Vector2(300, 50), 30, ScreenKit.Ink, Color.White);
        var time = PanelKit.Text(next, "00: 00: 00", new Vector2(140, 0), new Vector2(200, 50), 32, Content.Art.Ink.Gold, ScreenKit.Ink);
        // The countdown widget needs its qualified name because Engine, imported above, has a
        // Clock too. The whole line is kept as nextLine so that label and time hide together.
        panel.clockNext = next.GameObject.AddComponent<Screens.Widgets.Clock>();
        panel.clockNext.txtTime = time;
        panel.nextLine = next.GameObject;
        return panel.GameObject;
    }

    static DailyRewardView Cell(Transform frame, int index, Vector2 pos, Vector2 size)
    {
        // Picks the layout from the shape: 580 x 170 is wide (580 > 340) and puts the controls to
        // the right, while 280 x 270 is not (280 < 540) and stacks them.
        bool wide = size.X > size.Y * 2f;
        var root = PanelKit.Rect("Day" + (index + 1), frame, pos, size);
        var view = root.GameObject.AddComponent<DailyRewardView>();
        var glow = root.GameObject.AddComponent<ObjectsDisplay>();
        // The order matters: the view selects index 1 for today's cell and 0 for the others, so
        // "Plain" must be added before "Today".
        foreach (var (name, tint) in new[] { ("Plain", new Color(1f, 1f, 1f, 1f)), ("Today", new Color(1f, 0.93f, 0.6f, 1f)) })
        {
            var card = ScreenKit.Picture(name, root, "ui/slot", Vector2.Zero, size);
            card.Type = ImageType.Sliced;
            card.PreserveAspect = false;
            card.Color = tint;
            glow.lstObjects.Add(card.GameObject);
        }
        view.todayGlow = glow;
        var day = PanelKit.Text(root, "DAY 1", wide ? new Vector2(-190, 40) : new Vector2(0, size.Y / 2f - 34), new Vector2(200, 46), 34, Color.White, ScreenKit.Ink);
        day.GameObject.Name = "DayText";
        view.dayText = new RichTextElement(day);
        view.rewardView = MetaKit.ItemCell(root, "Reward", wide ? new Vector2(-190, -22) : new Vector2(0, 22), wide ? 110 : 130, slot: false);
        view.collectButton = PanelKit.Button(root, "green", Localization.Get("Collect"), wide ? new Vector2(140, 0) : new Vector2(0, -96), new Vector2(wide ? 240 : 200, 70));
        view.collectButton.GameObject.Name = "ButtonCollect";
        // Half the size less 18 puts the dot just inside the top-right corner, at (122, 117) in a
        // 280 x 270 cell.
        view.noteDisplay = MetaKit.Dot(root, size / 2f - new Vector2(18, 18));

        // Shade and lock share one parent, so a single switch on lockGraphic shows or hides both.
        var locked = PanelKit.Rect("Locked", root, Vector2.Zero, size);
        var shade = ScreenKit.Picture("Shade", locked, "ui/slot", Vector2.Zero, size);
        shade.Type = ImageType.Sliced;
        shade.PreserveAspect = false;
        shade.Color = new Color(0.15f, 0.12f, 0.2f, 0.45f);
        ScreenKit.Picture("Lock", locked, "icon/lock", wide ? new Vector2(140, 0) : new Vector2(0, -90), new Vector2(56, 56));
        view.lockGraphic = locked.GameObject;

        // Takes the collect button's place; the view's Show turns on only one of button, wait
        // text, lock and tick.
        var wait = ScreenKit.Caption(root, "Tomorrow", wide ? new Vector2(140, 0) : new Vector2(0, -96), new Vector2(wide ? 240 : 200, 60), 30, Content.Art.Ink.Gold, ScreenKit.Ink);
        wait.GameObject.Name = "Wait";
        view.waitGraphic = wait.GameObject;

        var collected = PanelKit.Rect("Collected", root, Vector2.Zero, size);
        var tick = ScreenKit.Picture("Tick", collected, "meta/check", wide ? new Vector2(140, 0) : new Vector2(0, -90), new Vector2(80, 80));
        tick.GameObject.Name = "Tick";
        view.collectGraphic = collected.GameObject;
        return view;
    }
}
