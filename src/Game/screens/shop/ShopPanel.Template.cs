/*
 * Builds the shop's whole object tree in code and stores its parts in the fields that ShopPanel,
 * ShopContainer and ShopItemView work with. Build goes from the coin counter through tabs, card
 * grid and page dots to the hero and the pets strip, using Dot, PageDot and Card for the repeated
 * pieces. Several lists are read by index elsewhere, so the order in which they are filled is part
 * of the contract. Live values arrive later, when ShowContent picks a tab and each card shows its
 * item.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Content.Art;
using Game.Framework;

namespace Game.Screens;

public partial class ShopPanel
{
    /// <summary>
    /// The grid steps by 225 across and 324 down, leaving gaps of 19 and 14. Six cards then cover
    /// 656 by 634, inside the 700 by 660 viewport.
    /// </summary>
    static readonly Vector2 CardSize = new(206, 310);
    /// <summary>
    /// The order must match the constants Hats 0, Skins 1 and Pets 2, since a button's index is
    /// passed to ShowContent as the tab. Each title is also the localization key and part of the
    /// button's object name.
    /// </summary>
    static readonly string[] TabTitles = ["Hats", "Skins", "Pets"];

    /// <summary>
    /// The menu background under a title ribbon with a close button and the coin counter; the three tabs; a grid
    /// of six cards that follows a swipe and springs back as it turns the page; the page dots below; the dressed hero at the bottom.
    /// </summary>
    internal static GameObject Build()
    {
        var panel = PanelKit.Root<ShopPanel>();
        Meta.MetaKit.Screen(panel, "bg/menu", "Shop", out _);

        var coins = PanelKit.Rect("Coins", panel.Transform, new Vector2(0, -190), new Vector2(260, 70), PanelKit.Top);
        var back = ScreenKit.Picture("Back", coins, "ui/bar_back", Vector2.Zero, new Vector2(260, 70));
        back.Type = ImageType.Sliced;
        back.PreserveAspect = false;
        ScreenKit.Picture("Icon", coins, "icon/coin", new Vector2(-100, 0), new Vector2(64, 64));
        panel.coinText = PanelKit.Text(coins, "0", new Vector2(25, 0), new Vector2(190, 64), 40, Ink.Gold, ScreenKit.Ink);
        panel.coinText.GameObject.Name = "CoinText";

        var tabs = PanelKit.Rect("Tabs", panel.Transform, new Vector2(0, 340), new Vector2(680, 110));
        // These three arrays run in parallel, indexed by tab: Start reads the buttons, ShowContent
        // the selected faces and RefreshTabDots the dots.
        panel.tabButtons = new ButtonBase[TabTitles.Length];
        panel.tabSelected = new GameObject[TabTitles.Length];
        panel.tabDots = new GameObject[TabTitles.Length];
        for (int i = 0; i < TabTitles.Length; i++)
        {
            // Centres fall at -225, 0 and 225; with buttons 210 wide that leaves 15 between them.
            // The - 1 centres exactly three tabs, so another title needs a new formula.
            var pos = new Vector2((i - 1) * 225, 0);
            var button = PanelKit.Button(tabs, "blue", Localization.Get(TabTitles[i]), pos, new Vector2(210, 100));
            button.GameObject.Name = "Tab" + TabTitles[i];
            var selected = PanelKit.Rect("Selected", button.Transform, Vector2.Zero, new Vector2(210, 100));
            // As the first child, the orange face covers the button's own blue image but stays
            // under its title.
            selected.SetAsFirstSibling();
            var face = selected.GameObject.AddComponent<Image>();
            face.Sprite = Sprites.Get("ui/button_orange");
            face.Type = ImageType.Sliced;
            face.RaycastTarget = false;
            panel.tabButtons[i] = button;
            panel.tabSelected[i] = selected.GameObject;
            panel.tabDots[i] = Dot(button.Transform, new Vector2(90, 40));
        }

        var viewPort = PanelKit.Rect("ViewPort", panel.Transform, new Vector2(0, -40), new Vector2(700, 660));
        var catcher = viewPort.GameObject.AddComponent<Image>();
        // Fully transparent, yet still a graphic that can receive the pointer, so a swipe may also
        // begin in the gaps between cards.
        catcher.Color = Color.White.WithAlpha(0f);
        var grid = PanelKit.Rect("Page", viewPort, Vector2.Zero, new Vector2(700, 660));
        var scroll = viewPort.GameObject.AddComponent<ScrollRectAutoNext>();
        scroll.Content = grid;
        scroll.Viewport = viewPort;
        scroll.Vertical = false;
        scroll.offset = 60f;
        // ShopContainer.Init, called from ShopPanel.Awake, reads scrollRect and arrayItem, so both
        // have to be filled by then.
        var container = viewPort.GameObject.AddComponent<ShopContainer>();
        container.scrollRect = scroll;
        container.arrayItem = new ShopItemView[ShopContainer.PerPage];
        // The remainder gives the column and i < 3 the row: card 4 lands at x = 0, y = -162.
        // ShowPage fills the cards in this same order, so items read left to right, then down.
        for (int i = 0; i < ShopContainer.PerPage; i++)
            container.arrayItem[i] = Card(grid, i, new Vector2((i % 3 - 1) * 225, i < 3 ? 162 : -162));

        var notes = PanelKit.Rect("Notes", panel.Transform, new Vector2(0, -410), new Vector2(600, 40));
        // Ten dots cover 10 * 6 = 60 items. SelectNote switches on one dot per page and cannot go
        // beyond the dots made here, so a longer list needs a higher number.
        const int MostPages = 10;
        container.lstObjectDisplay = new ObjectsDisplay[MostPages];
        for (int j = 0; j < MostPages; j++) container.lstObjectDisplay[j] = PageDot(notes, j, MostPages);
        panel.containerShop = container;

        // The hero under the cards, wearing what the cards equip the moment they do.
        var stand = PanelKit.Rect("Hero", panel.Transform, new Vector2(0, 44), new Vector2(10, 10), PanelKit.Bottom);
        panel.heroModel = SkinModel.Build(stand, new Vector2(-16, 0), 0.6f);
        // Sits on the stand that also holds the model, so switching this object off hides the
        // whole hero.
        panel.heroesGroup = stand.GameObject.AddComponent<ShopHeroesGroup>();
        // Parented to the panel rather than the stand, so the strip can be shown while the hero is
        // hidden.
        panel.petContainer = PetStrip(panel.Transform);
        return panel.GameObject;
    }

    static GameObject Dot(Transform parent, Vector2 pos)
    {
        var dot = ScreenKit.Picture("Dot", parent, "meta/dot", pos, new Vector2(40, 40));
        // Starts off; RefreshTabDots switches the tab dots and each card's RefreshNote its own.
        dot.GameObject.SetActive(false);
        return dot.GameObject;
    }

    /// <summary>A page dot: view 0 the page on show (large and bright), view 1 any other page.</summary>
    static ObjectsDisplay PageDot(Transform parent, int j, int count)
    {
        // Dots are 44 apart and centred on the full count: with ten, dot 0 sits at -4.5 * 44 =
        // -198 and dot 9 at 198.
        var root = PanelKit.Rect("Note" + j, parent, new Vector2((j - (count - 1) / 2f) * 44, 0), new Vector2(40, 40));
        var display = root.GameObject.AddComponent<ObjectsDisplay>();
        var on = ScreenKit.Picture("On", root, "ui/round", Vector2.Zero, new Vector2(30, 30));
        on.Color = Ink.Gold;
        var off = ScreenKit.Picture("Off", root, "ui/round", Vector2.Zero, new Vector2(20, 20));
        off.Color = new Color(1f, 1f, 1f, 0.55f);
        display.lstObjects.Add(on.GameObject);
        display.lstObjects.Add(off.GameObject);
        // Hidden until SelectNote finds that the list has a page for it.
        root.GameObject.SetActive(false);
        return display;
    }

    static ShopItemView Card(Transform grid, int index, Vector2 pos)
    {
        var root = PanelKit.Rect("Card" + index, grid, pos, CardSize);
        var view = root.GameObject.AddComponent<ShopItemView>();
        // A child separate from the root, so an empty card hides its content while the object
        // carrying ShopItemView stays active and can be filled again.
        var content = PanelKit.Rect("Content", root, Vector2.Zero, CardSize);
        view.content = content.GameObject;
        // 220 square behind the 206 slot, on the same centre, which leaves a rim of 7. It has to
        // be created before the slot, or it would cover the slot's picture.
        var focus = ScreenKit.Picture("Focus", content, "ui/slot", new Vector2(0, 52), new Vector2(CardSize.X + 14, CardSize.X + 14));
        focus.Type = ImageType.Sliced;
        focus.PreserveAspect = false;
        focus.Color = Ink.Gold;
        focus.RaycastTarget = false;
        focus.GameObject.SetActive(false);
        view.focusFrame = focus.GameObject;
        // As tall as the card is wide: centred at 52 it spans -51 to 155, the card's top edge, and
        // the name and status views use the space below.
        var slot = ScreenKit.Picture("Slot", content, "ui/slot", new Vector2(0, 52), new Vector2(CardSize.X, CardSize.X));
        slot.Type = ImageType.Sliced;
        slot.PreserveAspect = false;
        // A tap on the picture's slot tries the item on.
        slot.RaycastTarget = true;
        view.btnFocus = slot.GameObject.AddComponent<ButtonBase>();
        var icon = ScreenKit.Picture("Icon", content, "icon/coin", new Vector2(0, 72), new Vector2(136, 136));
        view.icon_Image = new ImageElement(icon);
        view.txtName = PanelKit.Text(content, "", new Vector2(0, -26), new Vector2(CardSize.X - 12, 36), 24, Color.White, ScreenKit.Ink);
        view.txtName.GameObject.Name = "Name";
        // Lands at (81, 133), so the 40 wide dot stays 2 inside the card's top right corner.
        view.noteNotifyDisplay = Dot(content, new Vector2(CardSize.X / 2f - 22, CardSize.Y / 2f - 22));

        var statuses = PanelKit.Rect("Status", content, new Vector2(0, -104), new Vector2(CardSize.X, 104));
        var display = statuses.GameObject.AddComponent<ObjectsDisplay>();
        view.displayBotton = display;
        var buttonSize = new Vector2(196, 64);
        // Adds one status view, whose index is its place in the order of calls. That order must
        // stay Equipped 0, Owned 1, LockedByLevel 2, WonElsewhere 3, ForSale 4, because
        // SetUpStatusView passes the status straight to SetIndexSelect; a call inserted in between
        // would shift every later view.
        GameObject State(string name)
        {
            var state = PanelKit.Rect(name, statuses, Vector2.Zero, new Vector2(CardSize.X, 104));
            display.lstObjects.Add(state.GameObject);
            return state.GameObject;
        }

        var equipped = State("Equipped");
        view.btnRemove = PanelKit.Button(equipped.Transform, "blue", Localization.Get("Remove"), Vector2.Zero, buttonSize);
        view.btnRemove.GameObject.Name = "ButtonRemove";
        // Belongs to the equipped view, so it appears and goes with it. The offset counts from the
        // status area at -104, so 230 comes out at 126 in the card, over the slot's upper right.
        ScreenKit.Picture("Check", equipped.Transform, "meta/check", new Vector2(CardSize.X / 2f - 30, 230), new Vector2(48, 48));

        var owned = State("Owned");
        view.btnUseItem = PanelKit.Button(owned.Transform, "green", Localization.Get("Equip"), Vector2.Zero, buttonSize);
        view.btnUseItem.GameObject.Name = "ButtonEquip";

        // This view has no button, so a card locked by level can only be tried on.
        var locked = State("Locked");
        var lockBack = ScreenKit.Picture("Back", locked.Transform, "ui/bar_back", Vector2.Zero, buttonSize);
        lockBack.Type = ImageType.Sliced;
        lockBack.PreserveAspect = false;
        view.txtLockLevel = PanelKit.Text(locked.Transform, "", Vector2.Zero, buttonSize, 28, Color.White, ScreenKit.Ink);

        var elsewhere = State("Elsewhere");
        view.btnSpin = PanelKit.Button(elsewhere.Transform, "yellow", "SPIN", Vector2.Zero, buttonSize);
        view.btnSpin.GameObject.Name = "ButtonSpin";
        // One button serves both places: SetUpStatusView rewrites this title to SPIN or PET ROOM,
        // and MoveToSpin chooses the destination from the same flag.
        view.txtBtnSpin = view.btnSpin.txtTitle;

        var sale = State("ForSale");
        // Two buttons 50 high at 27 and -27 fill the 104 high status area with 4 between them.
        var half = new Vector2(196, 50);
        // SetUpStatusView hides this button when the item has no videos; the price button keeps
        // its place.
        view.btnVideo = ScreenKit.IconButton(sale.Transform, "orange", "0/0", "icon/video", new Vector2(0, 27), half);
        view.btnVideo.GameObject.Name = "ButtonVideo";
        view.txt_Vieo = view.btnVideo.txtTitle;
        view.btnPrice = ScreenKit.IconButton(sale.Transform, "green", "0", "icon/coin", new Vector2(0, -27), half);
        view.btnPrice.GameObject.Name = "ButtonPrice";
        view.txt_price = view.btnPrice.txtTitle;
        return view;
    }
}
