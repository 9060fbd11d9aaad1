using System.Numerics;
using Engine;
using Engine.UI;
using Game.Framework;
using Game.Screens;
using Game.Services;

namespace Game.Meta;

/// <summary>The home screen's doors into the meta game: the wheel, the daily reward, the dice board and the knife game.</summary>
public static class MetaEntrances
{
    /// <summary>Two columns of round buttons down the screen's sides, badges on the wheel and the dice.</summary>
    public static void Build(Transform screen)
    {
        var wheel = Door(screen, "Wheel", "meta/wheel", new Vector2(80, 200), OpenWheel, left: true);
        wheel.GameObject.AddComponent<LuckyWheelNotify>().noteDisplay = MetaKit.Dot(wheel.Transform, new Vector2(40, 40));
        Door(screen, "Daily", "meta/box_closed", new Vector2(80, 40), OpenDaily, left: true);
        var dice = Door(screen, "Dice", "meta/dice_5", new Vector2(-80, 200), OpenDice, left: false);
        dice.GameObject.AddComponent<DiceRacingNote>().noteDisplay = MetaKit.Dot(dice.Transform, new Vector2(40, 40));
        Door(screen, "Knives", "meta/knife_icon", new Vector2(-80, 40), OpenKnives, left: false);
    }

    static ButtonBase Door(Transform screen, string title, string icon, Vector2 pos, Action open, bool left)
    {
        var anchor = new Vector2(left ? 0f : 1f, 0.5f);
        var button = ScreenKit.RoundButton(screen, "blue", icon, pos, 120);
        var rt = (RectTransform)button.Transform;
        rt.Set(anchor, anchor, new Vector2(0.5f, 0.5f), pos, rt.SizeDelta);
        button.GameObject.Name = "Button" + title;
        ScreenKit.Caption(button.Transform, title, new Vector2(0, -74), new Vector2(160, 40), 28, Color.White, ScreenKit.Ink);
        button.onClick.AddPersistentListener(() =>
        {
            SoundManager.Instance?.PlayClickEffect();
            open();
        });
        return button;
    }

    static void OpenWheel() => UIManagerSystem.Instance.Show<LuckyWheelPanel>(null, UIManagerSystem.ShowType.KeepCurrent);

    static void OpenDaily() => UIManagerSystem.Instance.Show<DailyRewardPanel>(null, UIManagerSystem.ShowType.KeepCurrent);

    static void OpenDice() => UIManagerSystem.Instance.Show<DiceRacingPanel>(null, UIManagerSystem.ShowType.KeepCurrent);

    /// <summary>The knife game takes the whole screen: everything open closes first.</summary>
    static void OpenKnives()
    {
        var ui = UIManagerSystem.Instance;
        ui.HideAll();
        ui.Show<MiniGamePanel>(null, UIManagerSystem.ShowType.DissmissCurrent);
    }
}
