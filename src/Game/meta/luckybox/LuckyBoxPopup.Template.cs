/*
 * Lays out the lucky box popup and fills the fields its other half works with. Build makes the
 * card, the best reward cell, the counter and the Continue button, and calls BoxView once for each
 * place in its list. What it draws is only a starting state: when the popup is shown, the boxes,
 * counter and Continue are set from the box states.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Content.Art;
using Game.Framework;
using Game.Screens;

namespace Game.Meta;

public partial class LuckyBoxPopup
{
    static readonly Vector2 FrameSize = new(680, 1040);

    /// <summary>
    /// A dimmed screen and a framed card: the ribbon title, the best reward in a glowing slot, the free-open
    /// counter, five gift boxes in two rows (each with its free, video and opened buttons) and Continue.
    /// </summary>
    internal static GameObject Build()
    {
        var popup = PanelKit.Root<LuckyBoxPopup>();
        popup.physicBackEnable = false;
        // Replaces the field's default of 3 with the tuned number of free opens.
        popup.freeOpenTime = MetaGameDatas.Current.luckyBoxFreeOpenTime;
        var frame = MetaKit.Card(popup, "Lucky Box", FrameSize);
        popup.frame = frame;

        ScreenKit.Caption(frame, "Best reward", new Vector2(0, 375), new Vector2(480, 50), 36, ScreenKit.Ink, Color.White);
        ScreenKit.Rays(frame, new Vector2(0, 270), 300, new Color(1f, 0.85f, 0.35f, 0.5f));
        popup.bestRewardView = MetaKit.ItemCell(frame, "BestReward", new Vector2(0, 260), 170);

        var counter = PanelKit.Rect("FreeOpens", frame, new Vector2(0, 140), new Vector2(420, 56));
        ScreenKit.Caption(counter, "Free opens", new Vector2(-60, 0), new Vector2(260, 56), 32, ScreenKit.Ink, Color.White);
        // The text only holds the place until UpdateTurn writes the real count.
        popup.leftTimeText = PanelKit.Text(counter, "0/3", new Vector2(110, 0), new Vector2(120, 56), 40, Ink.Gold, ScreenKit.Ink);
        popup.leftTimeText.GameObject.Name = "LeftTime";

        // Three boxes above two. Boxes are 190 wide and 210 apart, which leaves gaps of 20. The
        // number of places should match the popup's five box models, since ShowLuckyBoxes stops at
        // the shorter list.
        var places = new[] { new Vector2(-210, -10), new Vector2(0, -10), new Vector2(210, -10), new Vector2(-105, -270), new Vector2(105, -270) };
        popup.luckyBoxViews = new LuckyBoxView[places.Length];
        for (int i = 0; i < places.Length; i++) popup.luckyBoxViews[i] = BoxView(frame, i, places[i]);

        popup.continueButton = PanelKit.Button(frame, "green", Localization.Get("Continue"), new Vector2(0, -440), new Vector2(320, 104));
        popup.continueButton.GameObject.Name = "ButtonContinue";
        return popup.GameObject;
    }

    static LuckyBoxView BoxView(Transform frame, int index, Vector2 pos)
    {
        var root = PanelKit.Rect("Box" + index, frame, pos, new Vector2(190, 250));
        var view = root.GameObject.AddComponent<LuckyBoxView>();
        var icon = ScreenKit.Picture("Icon", root, "meta/box_closed", new Vector2(0, 40), new Vector2(160, 160));
        // The closed box is the icon's own sprite; the open one is kept aside and laid over it as
        // an override.
        view.iconImage = new ImageElement(icon);
        view.opennedSprite = Sprites.Get("meta/box_open");
        var buttonSize = new Vector2(176, 76);
        // All three buttons share one spot, so only one may be active at a time; LuckyBoxView.Show
        // chooses it from the box's state.
        view.freeOpenButton = PanelKit.Button(root, "green", Localization.Get("Free"), new Vector2(0, -82), buttonSize);
        view.freeOpenButton.GameObject.Name = "ButtonFree";
        view.adsOpenButton = ScreenKit.IconButton(root, "orange", "Open", "icon/video", new Vector2(0, -82), buttonSize);
        view.adsOpenButton.GameObject.Name = "ButtonVideo";
        view.disableButton = PanelKit.Button(root, "blue", Localization.Get("Opened"), new Vector2(0, -82), buttonSize);
        view.disableButton.GameObject.Name = "ButtonOpened";
        // Serves as a label only: it takes no taps and has no listener.
        view.disableButton.Interactable = false;
        if (view.disableButton.imgIcon != null) view.disableButton.imgIcon.Color = new Color(0.75f, 0.75f, 0.8f, 1f);
        return view;
    }
}
