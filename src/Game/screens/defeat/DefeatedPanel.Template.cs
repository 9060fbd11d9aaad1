using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.UI;
using Game.Framework;
using Game.Data;
using Game.Meta;
using Game.Content.Animation;
using Game.Content.Art;
using Game.Screens.Widgets;

namespace Game.Screens;

public partial class DefeatedPanel
{
    const float TitleY = -220f, ButtonsY = 170f;

    /// <summary>The hero in its loss pose in the middle of the screen.</summary>
    public SkeletonGraphic? hero;

    /// <summary>Plays the loss pose from its start, in the hero's colours.</summary>
    void PoseHero()
    {
        if (hero == null) return;
        if (hero.SkeletonData == null) hero.SetSkeletonData(CharacterSkeleton.Data, CharacterClipNames.Lose, loop: false);
        SkinModel.WearSaved(hero);
        hero.State?.SetAnimation(0, CharacterClipNames.Lose, false);
        hero.Refresh();
    }

    /// <summary>
    /// A dark cave behind a red title ribbon and the level number; the hero's loss pose on a card, with the
    /// "reported" badge at its corner; the heart counter at the top left; skip, try again and home at the bottom.
    /// </summary>
    internal static GameObject Build()
    {
        var panel = PanelKit.Root<DefeatedPanel>();
        PanelKit.Fill("Background", panel.Transform, "bg/cave", Color.White);
        PanelKit.Fill("Shade", panel.Transform, null, new Color(0.05f, 0.02f, 0.1f, 0.45f));
        // The screen's column keeps its reference proportions and shrinks whole in a wide, short window.
        var layout = FitInside.Add(panel.Transform, new Vector2(720, 1280));

        var title = PanelKit.Rect("Title", layout, new Vector2(0, TitleY), new Vector2(640, 200), PanelKit.Top);
        panel.title = title;
        title.GameObject.AddComponent<ResultTopPanel>();
        ScreenKit.Ribbon(title, "Level failed", new Vector2(0, 30), 620);
        panel.txtLevel = PanelKit.Text(title, "Level 1", new Vector2(0, -62), new Vector2(500, 70), 48, Color.White, ScreenKit.Ink);

        var card = PanelKit.Frame(layout, new Vector2(0, 70), new Vector2(520, 480));
        panel.card = card.Transform;
        ScreenKit.Picture("Glow", card.Transform, "ui/glow", new Vector2(0, 10), new Vector2(420, 420)).Color = new Color(1f, 0.75f, 0.55f, 0.55f);
        var heroRoot = PanelKit.Rect("Hero", card.Transform, new Vector2(0, -125), new Vector2(10, 10));
        heroRoot.LocalScale = new Vector3(3.4f, 3.4f, 1f);
        panel.hero = heroRoot.GameObject.AddComponent<SkeletonGraphic>();
        panel.hero.UnscaledTime = true;
        ScreenKit.Caption(card.Transform, "Oh no!", new Vector2(0, 190), new Vector2(440, 70), 46, Color.White, ScreenKit.Ink);

        var badge = PanelKit.Rect("Reported", card.Transform, new Vector2(180, 150), new Vector2(200, 200));
        ScreenKit.Picture("Icon", badge, "icon/reported", new Vector2(0, 20), new Vector2(150, 150));
        ScreenKit.Caption(badge, "Reported!", new Vector2(0, -72), new Vector2(240, 56), 36, Color.White, Color.FromHex("#7A1E26"));
        panel.goReported = badge.GameObject;

        var buttons = PanelKit.Rect("Buttons", layout, new Vector2(0, ButtonsY), new Vector2(600, 300), PanelKit.Bottom);
        panel.buttons = buttons;
        buttons.GameObject.AddComponent<ResultBottomPanel>();
        panel.btnSkip = ScreenKit.IconButton(buttons, "orange", "Skip level", "icon/video", new Vector2(0, 140), new Vector2(460, 124));
        panel.btnAddHeart = ScreenKit.IconButton(buttons, "orange", "Get_a_heart", "icon/heart", new Vector2(0, 140), new Vector2(460, 124));
        panel.btnReplay = ScreenKit.IconButton(buttons, "green", "Try_Again", "icon/restart", new Vector2(70, 0), new Vector2(380, 124));
        panel.btnHome = ScreenKit.RoundButton(buttons, "blue", "icon/home", new Vector2(-195, 0), 124);

        var hearts = PanelKit.Rect("Hearts", panel.Transform, new Vector2(90, -70), new Vector2(120, 110), new Vector2(0f, 1f));
        LifeWidgets.HeartCounter(hearts, isHome: false);
        return panel.GameObject;
    }
}
