/*
 * Builds the weapon screen's object tree in code and stores the pieces the panel drives later in
 * its fields. Build lays out the screen from top to bottom and calls Preview for the two stage
 * characters, CraftButton for the two priced buttons and Card for the template that the panel's
 * card collection is made from. Nothing here depends on a particular weapon: the card list,
 * prices, button states and the characters' looks are filled in by the panel's Show, focus and
 * preview methods. The highlight, the action panel and the card template therefore start inactive.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.UI;
using Game.Content.Animation;
using Game.Content.Art;
using Game.Data;
using Game.Framework;
using Game.Meta;

namespace Game.Screens;

public partial class WeaponPanel
{
    /// <summary>
    /// Shared by the template, the content height, the end padding and the highlight, so a change
    /// of size here keeps them in step.
    /// </summary>
    static readonly Vector2 CardSize = new(150, 180);
    /// <summary>The gap between two cards at rest; the focused card grows to twice its size into it.</summary>
    const float CardGap = 110f;
    const float ListWidth = 720f, ListHeight = 380f;

    /// <summary>
    /// The menu background under a title ribbon with a close button; the coins and hammers held; the hero and a
    /// crewmate on a stage; the sideways list of weapon cards; the action panel with its craft and equip buttons.
    /// </summary>
    internal static GameObject Build()
    {
        var panel = PanelKit.Root<WeaponPanel>();
        MetaKit.Screen(panel, "bg/menu", "Weapons", out _);

        var held = PanelKit.Rect("Held", panel.Transform, new Vector2(0, -205), new Vector2(560, 90), PanelKit.Top);
        MetaKit.Held(held, ItemId.Coin, new Vector2(-190, 0));
        MetaKit.Held(held, ItemId.NormalHammer, new Vector2(0, 0));
        MetaKit.Held(held, ItemId.GoldenHammer, new Vector2(190, 0));

        var stage = PanelKit.Rect("Stage", panel.Transform, new Vector2(0, 250), new Vector2(620, 340));
        ScreenKit.Picture("Glow", stage, "ui/glow", new Vector2(0, 10), new Vector2(520, 360)).Color = new Color(1f, 0.95f, 0.7f, 0.6f);
        var floor = ScreenKit.Picture("Floor", stage, "ui/stage", new Vector2(0, -120), new Vector2(560, 70));
        floor.PreserveAspect = false;
        panel.heroPreview = Preview(stage, "Hero", new Vector2(-80, -80), mirrored: false);
        panel.crewPreview = Preview(stage, "Crewmate", new Vector2(90, -80), mirrored: true);

        var viewPort = PanelKit.Rect("List", panel.Transform, new Vector2(0, -110), new Vector2(ListWidth, ListHeight));
        // Fully transparent, it gives the whole viewport a graphic, so a drag that starts in the
        // gap between two cards can still land on the list.
        viewPort.GameObject.AddComponent<Image>().Color = Color.White.WithAlpha(0f);
        viewPort.GameObject.AddComponent<RectMask2D>();
        var content = PanelKit.Rect("Content", viewPort, Vector2.Zero, new Vector2(ListWidth, CardSize.Y), new Vector2(0f, 0.5f));
        // Anchor and pivot both sit at the left middle, so when the fitter widens the content it
        // grows to the right and its left edge stays at the viewport's edge.
        content.Pivot = new Vector2(0f, 0.5f);
        content.AnchoredPosition = Vector2.Zero;
        var row = content.GameObject.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = CardGap;
        row.ChildAlignment = Engine.Drawing.TextAnchor.MiddleLeft;
        // Room at both ends, so the first and last cards can come to the centre.
        int side = (int)((ListWidth - CardSize.X) / 2f);
        row.Padding = new RectOffset { Left = side, Right = side };
        // Takes the width from the row's padding, cards and gaps, so the scroll range follows the
        // number of cards without being set by hand.
        content.GameObject.AddComponent<ContentSizeFitter>().HorizontalFit = FitMode.PreferredSize;
        var snap = viewPort.GameObject.AddComponent<ScrollSnap>();
        snap.Content = content;
        snap.Viewport = viewPort;
        snap.Vertical = false;
        snap.MovementType = MovementType.Clamped;
        panel.scrollSnap = snap;
        panel.layout = content;
        // Parented to the panel and not to the content, so the template takes no place in the row.
        // Awake creates the card collection only if both this and layout are set.
        panel.weaponViewPrefab = Card(panel.Transform);

        // Its parent and size are provisional: OnFocusTargetChanged moves it under the focused
        // card and stretches it over that card.
        var frame = ScreenKit.Picture("Highlight", panel.Transform, "meta/tile_frame", Vector2.Zero, CardSize);
        frame.Type = ImageType.Sliced;
        frame.PreserveAspect = false;
        frame.Color = Ink.Gold;
        panel.highlight = (RectTransform)frame.Transform;
        frame.GameObject.SetActive(false);

        var action = PanelKit.Rect("Action", panel.Transform, new Vector2(0, 200), new Vector2(640, 220), PanelKit.Bottom);
        panel.actionGO = action.GameObject;
        var size = new Vector2(290, 110);
        // Two buttons 290 wide at -155 and 155 leave a gap of 20 between them.
        panel.specialCraftButton = CraftButton(action, "orange", "Special", new Vector2(-155, 0), size, out panel.specialCraftPrice);
        panel.normalCraftButton = CraftButton(action, "green", "Craft", new Vector2(155, 0), size, out panel.normalCraftPrice);
        // Takes the same place as the normal craft button; ShowWeaponAction shows one or the other
        // for a weapon not yet owned, depending on whether the normal price can be paid.
        panel.adsCraftButton = ScreenKit.IconButton(action, "yellow", "Craft", "icon/video", new Vector2(155, 0), size);
        panel.adsCraftButton.GameObject.Name = "ButtonAdsCraft";
        panel.adsCraftTimeText = PanelKit.Text(panel.adsCraftButton.Transform, "", new Vector2(0, -78), new Vector2(290, 40), 26, Color.White, ScreenKit.Ink);
        panel.adsCraftTimeText.GameObject.Name = "LeftTime";
        // Centred over the craft buttons, which works because it is shown only for an owned
        // weapon, when they are all hidden.
        panel.equipButton = PanelKit.Button(action, "green", Localization.Get("Equip"), Vector2.Zero, new Vector2(340, 120));
        panel.equipButton.GameObject.Name = "ButtonEquip";
        panel.equipButtonText = panel.equipButton.txtTitle;
        action.GameObject.SetActive(false);
        return panel.GameObject;
    }

    /// <summary>A character of the stage in the interface, idling, whose animator plays the crew's clips with short blends; the screen dresses it.</summary>
    static Animator Preview(Transform stage, string name, Vector2 pos, bool mirrored)
    {
        var root = PanelKit.Rect(name, stage, pos, new Vector2(10, 10));
        // The negative horizontal scale flips the crewmate, so that the two characters face
        // opposite ways.
        root.LocalScale = new Vector3(mirrored ? -3f : 3f, 3f, 1f);
        var graphic = root.GameObject.AddComponent<SkeletonGraphic>();
        // The graphic and the animator below both run on unscaled time, so the preview keeps
        // moving while the game's time scale is zero.
        graphic.UnscaledTime = true;
        graphic.DefaultMix = 0.15f;
        graphic.SetSkeletonData(CharacterSkeleton.Data, CharacterClipNames.Idle, loop: true);
        var animator = root.GameObject.AddComponent<Animator>();
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        animator.RuntimeAnimatorController = CharacterAnimator.Controller;
        return animator;
    }

    /// <summary>A craft button with the craft item held against a step's price under its caption.</summary>
    static ButtonBase CraftButton(Transform parent, string role, string term, Vector2 pos, Vector2 size, out ItemStackView price)
    {
        var button = PanelKit.Button(parent, role, Localization.Get(term), pos, size);
        // Named after the untranslated term, so the object's name stays the same in every language
        // while the caption changes.
        button.GameObject.Name = "Button" + term;
        var title = (RectTransform)button.txtTitle!.Transform;
        // In a button 110 high the caption covers -3 to 47 and the price row -46 to -2, so both
        // fit within the 55 on either side of the centre.
        title.AnchoredPosition = new Vector2(0, 22);
        title.SizeDelta = new Vector2(size.X - 20, 50);
        button.txtTitle.FontSize = 38;
        var cell = PanelKit.Rect("Price", button.Transform, new Vector2(0, -24), new Vector2(size.X - 40, 44));
        var icon = ScreenKit.Picture("Icon", cell, "icon/coin", new Vector2(-50, 0), new Vector2(44, 44));
        var amount = PanelKit.Text(cell, "", new Vector2(30, 0), new Vector2(150, 44), 30, Color.White, ScreenKit.Ink);
        amount.GameObject.Name = "Amount";
        // The view only gets its targets here; ShowPrice supplies the item and amount once a
        // weapon has the focus.
        price = cell.GameObject.AddComponent<ItemStackView>();
        price.iconImage = new ImageElement(icon);
        price.amountText = new RichTextElement(amount);
        return button;
    }

    /// <summary>The card template, kept inactive under the panel: a slot with the weapon, its lock and its craft progress.</summary>
    static WeaponView Card(Transform parent)
    {
        var root = PanelKit.Rect("WeaponView", parent, Vector2.Zero, CardSize);
        var slot = root.GameObject.AddComponent<Image>();
        slot.Sprite = Sprites.Get("ui/slot");
        slot.Type = ImageType.Sliced;
        // The row and its fitter read these preferred sizes, so without them the content's width
        // would not follow the card size.
        var element = root.GameObject.AddComponent<LayoutElement>();
        element.PreferredWidth = CardSize.X;
        element.PreferredHeight = CardSize.Y;
        var view = root.GameObject.AddComponent<WeaponView>();
        view.selectButton = root.GameObject.AddComponent<ButtonBase>();
        view.selectButton.clickScale = 0f;
        var icon = ScreenKit.Picture("Icon", root, "weapon/1000", new Vector2(0, 14), new Vector2(110, 120));
        view.iconImage = new ImageElement(icon);
        var locked = ScreenKit.Picture("Lock", root, "icon/lock", new Vector2(48, 62), new Vector2(40, 40));
        view.lockGraphic = locked.GameObject;
        view.craftProgressText = PanelKit.Text(root, "", new Vector2(0, -68), new Vector2(CardSize.X - 8, 34), 20, Color.White, ScreenKit.Ink);
        view.craftProgressText.GameObject.Name = "Progress";
        var dot = MetaKit.Dot(root, new Vector2(CardSize.X / 2f - 14, CardSize.Y / 2f - 14));
        // The badge has no notes yet; the panel's Show adds the weapon node to each card's own
        // badge, once per card.
        var badge = root.GameObject.AddComponent<NoteNotifyChilden>();
        badge.objDisplay = dot;
        root.GameObject.SetActive(false);
        return view;
    }
}
