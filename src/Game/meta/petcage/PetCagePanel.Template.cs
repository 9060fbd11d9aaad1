/*
 * Builds the pet cage screen in code: Build makes a row for each pet in the catalogue, Row makes
 * its room and lower part, and Lock makes each of the room's locks. The parts are stored in the
 * fields of PetCageView, PetCageRoomView and PetCage_Hammer, and the panel's Awake later binds
 * each row to its pet's data and save. The order in which groups are added to an ObjectsDisplay
 * matters, because the views pick them by index. HeldAmount, at the end, polls the player's stock
 * and redraws its cell when the amount changes.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Content.Art;
using Game.Data;
using Game.Framework;
using Game.Screens;
using Game.Screens.Widgets;
using Clock = Game.Screens.Widgets.Clock;

namespace Game.Meta;

public partial class PetCagePanel
{
    /// <summary>
    /// The distance from one row's centre to the next; rows are 226 high, so 14 is left between
    /// them.
    /// </summary>
    const float RowHeight = 240f;
    static readonly Vector2 RowSize = new(700, 226);
    static readonly Vector2 RoomSize = new(340, 206);
    /// <summary>
    /// One lock is built for each place, and the position in this array becomes the lock's index, 0
    /// to 3: top left, top right, bottom left, bottom right.
    /// </summary>
    static readonly Vector2[] LockPlaces = [new(-118, 52), new(118, 52), new(-118, -52), new(118, -52)];

    /// <summary>
    /// The menu background under a title ribbon, the hammers the player holds, and one row per caged pet (the
    /// last one on top): its room with the pet behind bars and four locks, and its lower part.
    /// </summary>
    internal static GameObject Build()
    {
        var panel = PanelKit.Root<PetCagePanel>();
        MetaKit.Screen(panel, "bg/menu", "Pet Cage", out _);
        var held = PanelKit.Rect("Hammers", panel.Transform, new Vector2(0, -200), new Vector2(420, 90), PanelKit.Top);
        MetaKit.Held(held, ItemId.NormalHammer, new Vector2(-105, 0));
        MetaKit.Held(held, ItemId.GoldenHammer, new Vector2(105, 0));

        var content = PanelKit.Rect("Content", panel.Transform, new Vector2(0, -140), new Vector2(RowSize.X, RowHeight * 4));
        // Without the catalogue there are no rows, and the screen shows just its title and the
        // held hammers.
        var rows = ResourcesData.Instance?.PetCageDatas?.lstPetCageData.Count ?? 0;
        for (int i = 0; i < rows; i++)
        {
            // Catalogue order bottom to top: the last pet's row is on top.
            var y = -(rows - 1) / 2f * RowHeight + i * RowHeight;
            // Four rows give y = -360, -120, 120 and 360, centred on the content. The list must
            // keep catalogue order, since Awake pairs rows with pets by position.
            panel.lstPetCageView.Add(Row(content, i, new Vector2(0, y)));
        }
        return panel.GameObject;
    }

    /// <summary>
    /// Builds one row with sample pictures and empty texts; PetCageView.Show puts in the pet's
    /// icon, name and rewards.
    /// </summary>
    static PetCageView Row(Transform content, int index, Vector2 pos)
    {
        var root = PanelKit.Rect("Row" + index, content, pos, RowSize);
        var back = PanelKit.Fill("Back", root, "ui/panel", Color.White);
        back.Type = ImageType.Sliced;
        var view = root.GameObject.AddComponent<PetCageView>();

        var room = PanelKit.Rect("Room", root, new Vector2(-165, 0), RoomSize);
        var roomView = room.GameObject.AddComponent<PetCageRoomView>();
        view.roomView = roomView;
        var roomBack = PanelKit.Fill("Floor", room, "ui/panel_dark", Color.White);
        roomBack.Type = ImageType.Sliced;
        var petIcon = ScreenKit.Picture("Pet", room, "icon/coin", new Vector2(0, 0), new Vector2(130, 130));
        view.ICon = new ImageElement(petIcon);
        // The caged picture sits in the room itself, outside the groups switched by index, so
        // PetCageRoomView.Show hides it separately once the pet is free.
        roomView.cagedPet = petIcon.GameObject;
        var display = room.GameObject.AddComponent<ObjectsDisplay>();
        roomView.disPlayContent = display;

        var locks = PanelKit.Rect("Locks", room, Vector2.Zero, RoomSize);
        var bars = PanelKit.Rect("Bars", locks, Vector2.Zero, RoomSize);
        roomView.bars = bars.GameObject;
        // Five bars, 30 apart, at x from -60 to 60, each 182 high so that 12 stays clear above and
        // below.
        for (int b = -2; b <= 2; b++)
        {
            var bar = ScreenKit.Picture("Bar", bars, "ui/white", new Vector2(b * 30, 0), new Vector2(8, RoomSize.Y - 24));
            bar.Color = new Color(0.35f, 0.37f, 0.45f, 1f);
            // The picture has to stretch into a thin tall bar, so its own proportions are given
            // up.
            bar.PreserveAspect = false;
        }
        for (int l = 0; l < LockPlaces.Length; l++) roomView.lstHammer.Add(Lock(locks, l));
        // Index 0, chosen while the pet is being freed and also once it is free; the cover below
        // becomes index 1, for a pet whose turn has not come.
        display.lstObjects.Add(locks.GameObject);

        var cover = PanelKit.Rect("Cover", room, Vector2.Zero, RoomSize);
        var curtain = PanelKit.Fill("Curtain", cover, "ui/panel_dark", new Color(0.55f, 0.5f, 0.65f, 1f));
        curtain.Type = ImageType.Sliced;
        ScreenKit.Picture("Lock", cover, "icon/lock", Vector2.Zero, new Vector2(90, 90));
        display.lstObjects.Add(cover.GameObject);

        // Not added to the room's display: PetCageRoomView.Show turns it on by itself when the pet
        // is free, at the same time as it hides the bars and the caged pet.
        var freed = PanelKit.Rect("Freed", room, Vector2.Zero, RoomSize);
        ScreenKit.Rays(freed, Vector2.Zero, 220, new Color(1f, 0.9f, 0.5f, 0.4f));
        roomView.graphic = new ImageElement(ScreenKit.Picture("FreePet", freed, "icon/coin", Vector2.Zero, new Vector2(160, 160)));
        roomView.Pet = freed.GameObject;

        view.txtName = PanelKit.Text(root, "", new Vector2(180, 82), new Vector2(320, 50), 34, Color.White, ScreenKit.Ink);
        view.txtName.GameObject.Name = "Name";
        var bottom = PanelKit.Rect("Bottom", root, new Vector2(180, -28), new Vector2(320, 160));
        var bot = bottom.GameObject.AddComponent<ObjectsDisplay>();
        // Its groups must be added in the order of PetCageView.StatusView, because the enum value
        // is used as the index.
        view.objDisplayBot = bot;

        var free = PanelKit.Rect("Free", bottom, Vector2.Zero, new Vector2(320, 160));
        // Two cells, matching the two rewards that OnClickReward pays.
        view.rewardViews = [MetaKit.ItemCell(free, "Reward0", new Vector2(-112, 35), 84), MetaKit.ItemCell(free, "Reward1", new Vector2(-24, 35), 84)];
        view.btnGetReward = PanelKit.Button(free, "green", Localization.Get("Collect"), new Vector2(0, -42), new Vector2(290, 70));
        view.btnGetReward.GameObject.Name = "ButtonCollect";
        view.BG_btnGetReward = MetaKit.TwoStates(view.btnGetReward, "blue", "green");
        // Moves the title behind its siblings in order, so that it is drawn over the button's
        // state pictures.
        view.btnGetReward.txtTitle?.Transform.SetAsLastSibling();
        // Inside the row's frame, clear of its right border.
        var clockRoot = PanelKit.Rect("Clock", free, new Vector2(82, 35), new Vector2(124, 50));
        view.clock = clockRoot.GameObject.AddComponent<Clock>();
        view.clock.txtTime = PanelKit.Text(clockRoot, "", Vector2.Zero, new Vector2(124, 50), 24, Color.White, ScreenKit.Ink);
        // Index 0, StatusView.UnLock: rewards, collect button and countdown.
        bot.lstObjects.Add(free.GameObject);

        var active = PanelKit.Rect("Active", bottom, Vector2.Zero, new Vector2(320, 160));
        // The caption comes from the constant that OnClickHammerCoin charges, so the price shown
        // and the price paid can't drift apart; 1000 reads "1,000".
        view.btnHammerCoin = ScreenKit.IconButton(active, "green", PetCageView.HammerCoins.ToString("#,##0", System.Globalization.CultureInfo.InvariantCulture), "icon/coin", new Vector2(0, 38), new Vector2(290, 70));
        view.btnHammerCoin.GameObject.Name = "ButtonHammerCoin";
        ScreenKit.Picture("Hammer", view.btnHammerCoin.Transform, "icon/hammer_normal", new Vector2(110, 0), new Vector2(52, 52));
        view.btnHammerAds = ScreenKit.IconButton(active, "orange", "Free", "icon/video", new Vector2(0, -42), new Vector2(290, 70));
        view.btnHammerAds.GameObject.Name = "ButtonHammerVideo";
        ScreenKit.Picture("Hammer", view.btnHammerAds.Transform, "icon/hammer_normal", new Vector2(110, 0), new Vector2(52, 52));
        // Index 1, StatusView.Active: the two ways to get a hammer.
        bot.lstObjects.Add(active.GameObject);

        var wait = PanelKit.Rect("Wait", bottom, Vector2.Zero, new Vector2(320, 160));
        ScreenKit.Caption(wait, "Free the pet below first", Vector2.Zero, new Vector2(310, 90), 28, ScreenKit.Ink, Color.White);
        // Index 2, StatusView.Lock: the note for a pet whose turn has not come.
        bot.lstObjects.Add(wait.GameObject);
        return view;
    }

    /// <summary>
    /// Builds one lock with its closed look and its open check mark. Its roomView is still unset
    /// here; PetCageRoomView.Init fills it in for each lock in the room's list.
    /// </summary>
    static PetCage_Hammer Lock(Transform locks, int index)
    {
        var root = PanelKit.Rect("Lock" + index, locks, LockPlaces[index], new Vector2(92, 92));
        var hammer = root.GameObject.AddComponent<PetCage_Hammer>();
        hammer.index = index;
        // Button, hammer picture and progress bar all hang under this one object, so the closed
        // look can be switched as a whole.
        var closed = PanelKit.Rect("Closed", root, Vector2.Zero, new Vector2(92, 92));
        hammer.disPlay = closed.GameObject;
        hammer.BtnHummer = PanelKit.Button(closed, "yellow", "", Vector2.Zero, new Vector2(92, 92));
        hammer.BtnHummer.GameObject.Name = "ButtonLock" + index;
        hammer.imageHammer = new ImageElement(ScreenKit.Picture("Hammer", hammer.BtnHummer.Transform, "icon/hammer_normal", new Vector2(0, 12), new Vector2(54, 54)));
        var barBack = ScreenKit.Picture("ProcessBack", closed, "ui/bar_back", new Vector2(0, -30), new Vector2(80, 22));
        barBack.Type = ImageType.Sliced;
        barBack.PreserveAspect = false;
        var fill = ScreenKit.Picture("Process", closed, "ui/bar_fill", new Vector2(0, -30), new Vector2(76, 18));
        // A filled picture is cut off by FillAmount, so progress shows without resizing it. It
        // starts empty, and at 76 by 18 it leaves a rim of 2 inside the 80 by 22 back.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.PreserveAspect = false;
        fill.FillAmount = 0f;
        hammer.imageProcess = fill;
        hammer.txtProcess = PanelKit.Text(closed, "0/0", new Vector2(0, -30), new Vector2(80, 24), 20, Color.White, ScreenKit.Ink);
        var open = ScreenKit.Picture("Open", root, "meta/check", Vector2.Zero, new Vector2(56, 56));
        hammer.lstImage.Add(open.GameObject);
        return hammer;
    }
}

/// <summary>Keeps a held-item cell's amount current while its screen is open.</summary>
public class HeldAmount : MonoBehaviour
{
    /// <summary>
    /// The item id to watch; Update reads it on each frame, so a change takes effect as soon as the
    /// amount differs from the one shown.
    /// </summary>
    public int item;
    [NonCopied] ItemStackView? view;
    /// <summary>
    /// Starts at -1, a value no held amount should have, so that the first update draws the cell
    /// even when the player holds 0.
    /// </summary>
    [NonCopied] int shown = -1;

    protected override void Awake() => view = GetComponent<ItemStackView>();

    protected override void Update()
    {
        // The stack of 0 is made just to ask for the amount held of this item.
        int amount = new ItemStack(item, 0).SaveAmount;
        // Leaves early on most frames, so the cell is redrawn on a change and not each frame.
        if (amount == shown || view == null) return;
        shown = amount;
        view.SetModel(new ItemStack(item, amount));
        view.Show();
    }
}
