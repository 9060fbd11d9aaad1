/*
 * Builds the win screen's object tree in code and plays the entrance tweens of its parts. Build
 * creates the root panel first, then the win and reward groups, and passes the panel to the card
 * and strip builders, which store each widget in the fields that the reward, key and progress
 * steps later read and write. Build has to finish before those steps run, as many of them skip a
 * widget that is null. ShowRewardPart turns the win group off and the reward group on, then calls
 * PanelEntrance.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Drawing;
using Engine.Tweening;
using Engine.UI;
using Game.Framework;
using Game.Content.Animation;
using Game.Content.Art;

namespace Game.Screens;

public partial class WinPanel
{
    public SkeletonGraphic? hero;
    public Transform? rays, banner, rewardCard, progressCard, keyStrip;

    /// <summary>The banner drops in and the hero strikes its win pose.</summary>
    void Banner()
    {
        if (rays != null) ScreenKit.Spin(rays, 14f);
        if (banner != null) ScreenKit.PopIn(banner, 0.4f, 0.45f);
        if (hero == null) return;
        // Skeleton data is set only when the hero has none, so a repeated call keeps the loaded
        // skeleton; the win clip is still set again on track 0 below.
        if (hero.SkeletonData == null) hero.SetSkeletonData(CharacterSkeleton.Data, CharacterClipNames.Win, loop: true);
        SkinModel.WearSaved(hero);
        hero.State?.SetAnimation(0, CharacterClipNames.Win, true);
        hero.Refresh();
    }

    /// <summary>
    /// Runs last in ShowRewardPart, once the reward, prize and keys are filled in, so the cards
    /// enter with their content.
    /// </summary>
    void PanelEntrance()
    {
        if (rewardCard != null) ScreenKit.PopIn(rewardCard, 0.6f, 0.3f);
        if (progressCard != null) ScreenKit.PopIn(progressCard, 0.7f, 0.35f);
        if (keyStrip != null) ScreenKit.PopIn(keyStrip, 0.7f, 0.4f);
    }

    void ContinueEntrance()
    {
        if (continueButton != null) ScreenKit.PopIn(continueButton.Transform, 0.5f, 0.3f);
    }

    /// <summary>
    /// A bright sky with turning rays. The banner: a ribbon and the hero's win pose. The reward part: the level's
    /// coins with the video bonus, the prize card with its bar and two claim buttons, the strip of five keys with
    /// its slots and the flying key, and the continue button at the bottom.
    /// </summary>
    internal static GameObject Build()
    {
        var panel = PanelKit.Root<WinPanel>();
        PanelKit.Fill("Background", panel.Transform, "bg/sky", Color.White);
        // The rays hang on the panel itself, not on a group, so they stay when ShowRewardPart
        // turns the win group off.
        panel.rays = ScreenKit.Rays(panel.Transform, new Vector2(0, 120), 1500, new Color(1f, 0.95f, 0.6f, 0.35f)).Transform;

        var win = PanelKit.Rect("Win", panel.Transform, Vector2.Zero, new Vector2(720, 1000));
        panel.winGroup = win.GameObject;
        var banner = PanelKit.Rect("Banner", win, new Vector2(0, 300), new Vector2(620, 160));
        panel.banner = banner;
        ScreenKit.Ribbon(banner, "You win!", Vector2.Zero, 620).FontSize = 64;
        // Gives x of -110, 0 and 110; the middle star is larger (120 against 96) and sits 24
        // higher, at y 144.
        for (int i = -1; i <= 1; i++)
            ScreenKit.Picture("Star", banner, "icon/star", new Vector2(i * 110, 120 + (i == 0 ? 24 : 0)), new Vector2(i == 0 ? 120 : 96, i == 0 ? 120 : 96));
        ScreenKit.Picture("Glow", win, "ui/glow", new Vector2(0, -40), new Vector2(480, 480)).Color = new Color(1f, 0.95f, 0.6f, 0.8f);
        var heroRoot = PanelKit.Rect("Hero", win, new Vector2(0, -190), new Vector2(10, 10));
        heroRoot.LocalScale = new Vector3(3.6f, 3.6f, 1f);
        panel.hero = heroRoot.GameObject.AddComponent<SkeletonGraphic>();
        // Unscaled time keeps the win pose moving while the game clock is slowed or stopped.
        panel.hero.UnscaledTime = true;

        var part = PanelKit.Rect("Reward", panel.Transform, Vector2.Zero, new Vector2(720, 1280));
        panel.panelGroup = part.GameObject;
        ScreenKit.Ribbon(PanelKit.Rect("Title", part, new Vector2(0, 520), new Vector2(600, 130)), "Level complete", Vector2.Zero, 600);
        RewardCard(panel, part);
        ProgressCard(panel, part);
        KeyStrip(panel, part);
        // A child of the reward group, so it can show only while that group is active.
        panel.continueButton = PanelKit.Button(part, "green", Localization.Get("Continue"), new Vector2(0, -520), new Vector2(400, 130));
        panel.continueButton.GameObject.Name = "ButtonContinue";
        return panel.GameObject;
    }

    static void RewardCard(WinPanel panel, Transform part)
    {
        var card = PanelKit.Frame(part, new Vector2(0, 330), new Vector2(560, 220)).Transform;
        panel.rewardCard = card;
        // The prefix makes an amount of 50 read "+50"; gear shows its lock text instead, without
        // the prefix.
        var view = Stack(card, new Vector2(-130, 20), 110, 56, "+");
        panel.itemRewardView = view;
        // ShowRewardPart has already paid the reward once, so the video pays four times more: 50,
        // then 200, and the card then reads "+250".
        panel.bonusButton = ScreenKit.IconButton(card, "orange", "x5", "icon/video", new Vector2(140, 20), new Vector2(230, 110));
        ScreenKit.Caption(card, "Watch for five times the coins", new Vector2(0, -70), new Vector2(500, 40), 26, ScreenKit.Ink, Color.White);
    }

    static void ProgressCard(WinPanel panel, Transform part)
    {
        var card = PanelKit.Frame(part, new Vector2(0, 40), new Vector2(600, 320)).Transform;
        panel.progressCard = card;
        ScreenKit.Picture("Slot", card, "ui/slot", new Vector2(-200, 40), new Vector2(150, 150)).PreserveAspect = false;
        // For size 120, Stack puts the icon at x -54 and the label at x 72; the next two lines
        // centre the icon on the slot and drop the label below it.
        panel.progressRewardView = Stack(card, new Vector2(-200, 40), 120, 28, "");
        ((RectTransform)panel.progressRewardView.iconImage.target!.Transform).AnchoredPosition = Vector2.Zero;
        ((RectTransform)panel.progressRewardView.amountText.target!.Transform).AnchoredPosition = new Vector2(0, -84);
        ScreenKit.Caption(card, "New item", new Vector2(80, 110), new Vector2(360, 50), 36, ScreenKit.Ink, Color.White);
        var back = ScreenKit.Picture("Bar", card, "ui/bar_back", new Vector2(80, 45), new Vector2(360, 56));
        back.PreserveAspect = false;
        back.Type = ImageType.Sliced;
        var fill = ScreenKit.Picture("Fill", back.Transform, "ui/bar_fill", Vector2.Zero, new Vector2(360, 56));
        fill.PreserveAspect = false;
        // FillAmount cuts the picture only in the Filled type; SetProgress writes points / 100, so
        // 35 points fill 0.35 of the width.
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        panel.progressFill = fill;
        panel.progressText = PanelKit.Text(back.Transform, "0%", new Vector2(0, 2), new Vector2(300, 50), 36, Color.White, ScreenKit.Ink);
        panel.progressText.GameObject.Name = "Percent";

        // The title stays empty because the price view placed on the button serves as its label.
        panel.buyProgressButton = PanelKit.Button(card, "green", "", new Vector2(-10, -70), new Vector2(200, 100));
        panel.buyProgressButton.GameObject.Name = "ButtonBuy";
        panel.progressPriceView = Stack(panel.buyProgressButton.Transform, new Vector2(-52, 4), 56, 36, "");
        ((RectTransform)panel.progressPriceView.amountText.target!.Transform).AnchoredPosition = new Vector2(82, 4);
        panel.progressPriceView.amountText.target!.Color = Color.White;
        panel.watchAdsProgressButton = ScreenKit.IconButton(card, "orange", "Claim", "icon/video", new Vector2(190, -70), new Vector2(220, 100));
        // ShowProgress rewrites the button's own title: "Claim" when one video is enough, else a
        // count such as "1/3".
        panel.watchAdsProgressText = panel.watchAdsProgressButton.txtTitle;
    }

    static void KeyStrip(WinPanel panel, Transform part)
    {
        // With five keys a slot is 500 / 5 = 100 wide.
        const float width = 500f, height = 100f, slot = width / KeyRequire;
        var card = PanelKit.Rect("Keys", part, new Vector2(0, -290), new Vector2(width + 40, height + 20));
        panel.keyStrip = card;
        var back = card.GameObject.AddComponent<Image>();
        back.Sprite = Sprites.Get("ui/strip");
        back.Type = ImageType.Sliced;
        back.RaycastTarget = false;
        var strip = PanelKit.Rect("Strip", card, Vector2.Zero, new Vector2(width, height));
        panel.keyPositions = new RectTransform[KeyRequire];
        for (int i = 0; i < KeyRequire; i++)
        {
            // Slot centres measured from the strip's middle: -200, -100, 0, 100, 200.
            var at = new Vector2(-width / 2f + slot * (i + 0.5f), 0);
            ScreenKit.Picture("Empty", strip, "icon/key_empty", at, new Vector2(80, 80));
            // An empty rect that marks where the flying key lands; ShowKeyTake reads its Position
            // by slot index.
            panel.keyPositions[i] = PanelKit.Rect("Slot" + (i + 1), strip, at, new Vector2(80, 80));
        }
        // Must be a direct child of the strip, since ShowKey works out the held width from the
        // parent's rect.
        var highlight = PanelKit.Rect("Held", strip, Vector2.Zero, new Vector2(0, height));
        // Anchored and pivoted at the left edge, so it widens to the right as ShowKey sets its
        // width; zero width means no keys.
        highlight.Set(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(0, height));
        // Clips the row of full keys to the held width: at 300 the first three show, and the
        // fourth, which starts at 310, is hidden.
        highlight.GameObject.AddComponent<RectMask2D>();
        panel.keyHighlightImage = highlight.GameObject.AddComponent<Image>();
        panel.keyHighlightImage.Color = Color.Clear;
        panel.keyHighlightImage.RaycastTarget = false;
        for (int i = 0; i < KeyRequire; i++)
        {
            // Placed from the left edge, so a change of width never shifts the keys; x 50 here
            // falls on the empty slot at -200 from the middle.
            var key = ScreenKit.Picture("Key", highlight, "icon/key", Vector2.Zero, new Vector2(80, 80));
            ((RectTransform)key.Transform).Set(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(slot * (i + 0.5f), 0), new Vector2(80, 80));
        }
        // Parented to the card, outside the mask, so it is not clipped while ShowKeyTake shrinks
        // it from scale 10 to 1.
        var flying = ScreenKit.Picture("FlyingKey", card, "icon/key", Vector2.Zero, new Vector2(80, 80));
        panel.keyAnimation = (RectTransform)flying.Transform;
        flying.GameObject.SetActive(false);
        ScreenKit.Caption(card, "Five keys open the lucky box", new Vector2(0, -80), new Vector2(520, 40), 26);
    }

    /// <summary>An item stack view: the icon and its amount beside it.</summary>
    static ItemStackView Stack(Transform parent, Vector2 pos, float iconSize, float fontSize, string prefix)
    {
        var root = PanelKit.Rect("Item", parent, pos, new Vector2(iconSize * 2f, iconSize));
        // The coin is only a starting picture: Show replaces it when the item has an icon, and
        // otherwise leaves it.
        var icon = ScreenKit.Picture("Icon", root, "icon/coin", new Vector2(-iconSize * 0.45f, 0), new Vector2(iconSize, iconSize));
        var amount = PanelKit.Text(root, "", new Vector2(iconSize * 0.6f, 0), new Vector2(iconSize * 1.6f, fontSize * 1.4f), fontSize, Color.White, ScreenKit.Ink);
        amount.GameObject.Name = "Amount";
        var view = root.GameObject.AddComponent<ItemStackView>();
        // The wrappers tie the view to these widgets and must be in place before Show writes
        // through them.
        view.iconImage = new ImageElement(icon);
        view.amountText = new RichTextElement(amount);
        view.amountPrefix = prefix;
        return view;
    }
}
