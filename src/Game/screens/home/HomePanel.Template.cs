/*
 * Builds the home menu in code and plays its opening motion. Build creates the panel root, adds
 * pictures, columns and buttons from back to front, stores the parts needed later in the panel's
 * fields and returns the finished object. Entrance then animates what Build stored: the rays,
 * hero, title, both columns through Slide, and the play group. Each of these is checked for null,
 * so a panel lacking one still opens.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Tweening;
using Engine.UI;
using Game.Framework;
using Game.Content.Animation;
using Game.Content.Art;

namespace Game.Screens;

public partial class HomePanel
{
    /// <summary>The hero idling in the middle of the menu, on its glow, in the saved hat and skin with the worn pet.</summary>
    public SkeletonGraphic? hero;
    public Transform? rays, title, playGroup;
    public RectTransform? leftColumn, rightColumn;

    /// <summary>
    /// Anchors at the middle of the left and right edges; ColumnX is the distance inward from them,
    /// so the right column uses -92.
    /// </summary>
    static readonly Vector2 Left = new(0f, 0.5f), Right = new(1f, 0.5f);
    const float ColumnX = 92f;

    void Entrance()
    {
        if (rays != null) ScreenKit.Spin(rays, 30f);
        if (hero != null)
        {
            hero.State?.SetAnimation(0, CharacterClipNames.Idle, true);
            hero.Refresh();
        }
        if (title != null) ScreenKit.PopIn(title, 0.5f, 0.4f);
        // The last argument points outward: the left column goes from 92 - 220 = -128 to 92, the
        // right one from -92 + 220 = 128 to -92.
        Slide(leftColumn, ColumnX, -1f);
        Slide(rightColumn, -ColumnX, 1f);
        if (playGroup != null)
        {
            // The pulse loops without end, so the previous one must be stopped before another
            // starts. The scale goes back to one because a pulse stopped midway, say at 1.02,
            // would otherwise become the new low point.
            playGroup.DOKill();
            playGroup.LocalScale = Vector3.One;
            playGroup.DOScale(1.04f, 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetUpdate(true);
        }
    }

    static void Slide(RectTransform? column, float x, float side)
    {
        if (column == null) return;
        // A slide still running would go on writing the position set below, so it is stopped
        // first.
        column.DOKill();
        column.AnchoredPosition = new Vector2(x + side * 220f, column.AnchoredPosition.Y);
        column.DOAnchorPos(new Vector2(x, column.AnchoredPosition.Y), 0.4f).SetEase(Ease.OutBack).SetDelay(0.1f).SetUpdate(true);
    }

    /// <summary>
    /// The menu sky with slow rays; coins and settings across the top; the title; the hero on its glow; the meta
    /// game's buttons in two columns at the sides; play, the treasure mode and the level select at the bottom.
    /// </summary>
    internal static GameObject Build()
    {
        var panel = PanelKit.Root<HomePanel>();
        PanelKit.Fill("Background", panel.Transform, "bg/menu", Color.White);
        panel.rays = ScreenKit.Rays(panel.Transform, new Vector2(0, 60), 1500, new Color(1f, 1f, 1f, 0.22f)).Transform;

        MenuKit.CoinCounter(panel.Transform, new Vector2(150, -70), new Vector2(0f, 1f));
        // Placed at zero only for now: the next statement pins it to the top right corner, 72 in
        // and 70 down, and makes it 104 by 96.
        panel.settingButton = ScreenKit.RoundButton(panel.Transform, "blue", "icon/gear", Vector2.Zero, 104);
        ((RectTransform)panel.settingButton.Transform).Set(Vector2.One, Vector2.One, new Vector2(0.5f, 0.5f), new Vector2(-72, -70), new Vector2(104, 96));

        var title = PanelKit.Rect("Title", panel.Transform, new Vector2(0, -190), new Vector2(600, 170), PanelKit.Top);
        panel.title = title;
        ScreenKit.Ribbon(title, "Pinfall", new Vector2(0, 0), 600).FontSize = 64;

        ScreenKit.Picture("Glow", panel.Transform, "ui/glow", new Vector2(0, 90), new Vector2(400, 400)).Color = new Color(1f, 0.95f, 0.7f, 0.7f);
        panel.hero = SkinModel.Build(panel.Transform, new Vector2(-28, -20), 0.94f).animator;

        var left = PanelKit.Rect("Left", panel.Transform, new Vector2(ColumnX, 60), new Vector2(150, 600), Left);
        panel.leftColumn = left;
        // The last number is the height of the button's slot, in steps of 135 (290, 155, 20,
        // -115), so the order of creation does not set the layout: Coins, made after the right
        // column, fills the left column's slot at 20.
        panel.dailyRewardButton = MenuKit.SideButton(left, "yellow", "icon/gift", "Daily", 290);
        panel.luckyWheel = MenuKit.SideButton(left, "orange", "icon/wheel", "Wheel", -115);
        panel.luckyWheel.GameObject.AddComponent<Meta.LuckyWheelNotify>().noteDisplay = Meta.MetaKit.Dot(panel.luckyWheel.Transform, new Vector2(40, 40));
        panel.diceRacing = MenuKit.SideButton(left, "blue", "icon/dice", "Dice", 155);
        panel.diceRacing.GameObject.AddComponent<Meta.DiceRacingNote>().noteDisplay = Meta.MetaKit.Dot(panel.diceRacing.Transform, new Vector2(40, 40));

        var right = PanelKit.Rect("Right", panel.Transform, new Vector2(-ColumnX, 60), new Vector2(150, 600), Right);
        panel.rightColumn = right;
        panel.buttonShop = MenuKit.SideButton(right, "blue", "icon/shop", "Shop", 290);
        panel.weaponButton = MenuKit.SideButton(right, "blue", "icon/sword", "Weapons", 155);
        panel.petCageButton = MenuKit.SideButton(right, "blue", "icon/cage", "Pets", 20);
        BadgeDots(panel);
        panel.miniGameButton = MenuKit.SideButton(right, "red", "icon/knife", "Knives", -115);
        panel.shopButton = MenuKit.SideButton(left, "green", "icon/coin", "Coins", 20);
        HeroWidgets(panel);

        var bottom = PanelKit.Rect("Bottom", panel.Transform, new Vector2(0, 250), new Vector2(640, 420), PanelKit.Bottom);
        // A holder of its own, so Entrance can pulse the group without touching the button's own
        // scale.
        var play = PanelKit.Rect("Play", bottom, new Vector2(0, 90), new Vector2(480, 170));
        panel.playGroup = play;
        panel.startGameButton = MenuKit.ModeButton(play, "green", "Play", new Vector2(480, 170), 74, out panel.txtLevelCampaign);
        // At -128 and 128 with a width of 250 each, this button and Levels leave 6 units between
        // them.
        panel.btnStartTreasureMode = MenuKit.ModeButton(PanelKit.Rect("Treasure", bottom, new Vector2(-128, -105), new Vector2(250, 130)),
            "orange", "Treasure", new Vector2(250, 130), 44, out panel.txtLevelTreasure);
        panel.buttonSelectLevel = ScreenKit.IconButton(bottom, "blue", "Levels", "icon/levels", new Vector2(128, -105), new Vector2(250, 130));
        var levels = panel.buttonSelectLevel.txtTitle!;
        levels.FontSize = 42;
        ((RectTransform)levels.Transform).SizeDelta = new Vector2(160, 130);
        // The shop dresses a hero of its own; this one steps aside while the shop is open over it.
        panel.GameObject.AddComponent<HummanEquipment>().display = panel.hero?.Transform.Parent?.GameObject;
        return panel.GameObject;
    }
}
