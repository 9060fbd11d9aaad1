using Engine;
using Game.Framework;
using Game.Data;
using Game.Level;
using Game.Meta;
using Game.Screens;
using Game.Services;

namespace Game.Tools;

/// <summary>
/// Plays one meta-game screen in the running game as a player would, every tap a pointer press and release at the
/// button's place: the wheel spun, the daily reward collected, the dice bought by video and rolled, the lucky box
/// opened from the win screen's queue, the knife game thrown at. Each tour prints what happened and quits a moment
/// after its last step, so the window's last frame shows the screen.
/// </summary>
public sealed class MetaTour
{
    public static readonly string[] Names = ["wheel", "daily", "dice", "box", "knife"];

    readonly string name;
    readonly TextWriter output;
    readonly TourSteps steps;

    public MetaTour(string name, TextWriter output)
    {
        if (!Names.Contains(name)) throw new ArgumentOutOfRangeException(nameof(name), $"--meta-tour: no tour '{name}' ({string.Join(", ", Names)})");
        this.name = name;
        this.output = output;
        steps = new TourSteps(Script());
    }

    public bool Passed { get; private set; }

    /// <summary>Writes this frame's pointer into <paramref name="input"/>; the window host calls it once a frame.</summary>
    public void Feed(InputState input) => steps.Feed(input);

    static UIManagerSystem Panels => UIManagerSystem.Instance;
    static Func<InputState, bool> Wait(float seconds) => ScreenTour.Wait(seconds);
    static IEnumerable<Func<InputState, bool>> Tap(Func<Component?> target) => ScreenTour.Tap(target);
    static int Amount(int id) => new ItemStack(id, 0).SaveAmount;

    /// <summary>A button of the screen on top by its object's name.</summary>
    static ButtonBase? Button(string buttonName) =>
        Panels.GetPanelOnTop()?.GetComponentsInChildren<ButtonBase>().FirstOrDefault(b => b.Name == buttonName && b.GameObject.ActiveInHierarchy);

    IEnumerable<Func<InputState, bool>> Script()
    {
        // A first launch goes straight into level 1: the tour starts from the home screen.
        if (!Panels.IsPanelOnTop<HomePanel>())
        {
            LevelManager.Registered!.Clear();
            Panels.Show<HomePanel>(null, UIManagerSystem.ShowType.DissmissCurrent);
        }
        yield return Wait(1f);
        switch (name)
        {
            case "wheel":
                // The wheel's door shows once six campaign levels are won.
                SaverData.LevelUnlocked = Math.Max(SaverData.LevelUnlocked, 6);
                ((HomePanel)Panels.GetPanelOnTop()!).UpdateUI();
                foreach (var s in Tap(() => Button("ButtonWheel"))) yield return s;
                yield return Wait(1f);
                var wheel = (LuckyWheelPanel)Panels.GetPanelOnTop()!;
                foreach (var s in Tap(() => wheel.btnSpin)) yield return s;
                yield return Wait(8f);
                foreach (var s in Claim()) yield return s;
                yield return Wait(1.5f);
                Report($"wheel: spun once, {SaverData.LuckyWheelSave.AmountWheel} spin made, free spin used", SaverData.LuckyWheelSave.AmountWheel == 1 && !SaverData.LuckyWheelSave.CanSpinFree);
                break;
            case "daily":
                foreach (var s in Tap(() => Button("ButtonDaily"))) yield return s;
                yield return Wait(1f);
                var daily = (DailyRewardPanel)Panels.GetPanelOnTop()!;
                int coins = Amount(ItemId.Coin);
                foreach (var s in Tap(() => daily.dailyRewardViews[0].collectButton)) yield return s;
                yield return Wait(1f);
                foreach (var s in Claim()) yield return s;
                yield return Wait(1.5f);
                Report($"daily: day 1 collected, {Amount(ItemId.Coin) - coins} coins", SaverData.DailyRewardSave.IndexReward == 1);
                break;
            case "dice":
                foreach (var s in Tap(() => Button("ButtonDice"))) yield return s;
                yield return Wait(1f);
                var dice = (DiceRacingPanel)Panels.GetPanelOnTop()!;
                foreach (var s in Tap(() => dice.btn_Ads)) yield return s;
                foreach (var s in WatchVideo()) yield return s;
                yield return Wait(1f);
                foreach (var s in Tap(() => dice.btn_Roll)) yield return s;
                yield return Wait(dice.diceScroll!.TimeScroll + 0.3f);
                yield return _ => dice.Status != DiceRacingPanel.StatusDice.Rolling || Panels.GetPanelOnTop() is GetRewardPopup;
                foreach (var s in Claim()) yield return s;
                yield return Wait(1f);
                int slot = SaverData.PlayerData.DiceRacingSave.IndexSlot;
                Report($"dice: 3 dice by video, one rolled, the token on slot {slot}, {Amount(ItemId.Dice)} dice left", slot is >= 1 and <= 6 && Amount(ItemId.Dice) == 2);
                break;
            case "box":
                bool done = false;
                new OpenLuckyBoxAction().Invoke(() => done = true);
                yield return Wait(1f);
                var box = (LuckyBoxPopup)Panels.GetPanelOnTop()!;
                for (int i = 0; i < box.freeOpenTime; i++)
                {
                    int index = i;
                    foreach (var s in Tap(() => box.luckyBoxViews[index].freeOpenButton)) yield return s;
                    yield return Wait(2.6f);
                    foreach (var s in Claim()) yield return s;
                    yield return Wait(0.5f);
                    foreach (var s in Claim()) yield return s;
                    yield return Wait(0.5f);
                }
                yield return Wait(1f);
                Report($"box: {box.OpenTimed} boxes opened free, {Amount(ItemId.Dice)} dice, the queued step {(done ? "done" : "waiting")}", box.OpenTimed == box.freeOpenTime && Amount(ItemId.Dice) == box.freeOpenTime);
                break;
            case "knife":
                foreach (var s in Tap(() => Button("ButtonKnives"))) yield return s;
                yield return Wait(1.5f);
                var knives = (MiniGamePanel)Panels.GetPanelOnTop()!;
                for (int i = 0; i < 6; i++)
                {
                    foreach (var s in Tap(() => knives.lauchButton)) yield return s;
                    yield return Wait(0.9f);
                }
                var world = MiniGameController.Registered!;
                Report($"knife: {world.KnifeMoved} knives thrown, {world.CrewMateKilled} crewmates down, {world.ThrownKnives.Count(k => k.Transform.Parent == world.logRotation!.Transform)} stuck in the log",
                    world.KnifeMoved == 6);
                break;
        }
        yield return Wait(0.5f);
        Application.Quit();
        yield return _ => false;
    }

    /// <summary>Taps Claim on the reward popup on top, once it shows.</summary>
    static IEnumerable<Func<InputState, bool>> Claim()
    {
        yield return Wait(0.2f);
        if (Panels.GetPanelOnTop() is not GetRewardPopup popup) yield break;
        yield return _ => popup.btnClaim!.GameObject.ActiveSelf;
        yield return Wait(0.35f);
        foreach (var s in Tap(() => popup.btnClaim)) yield return s;
    }

    /// <summary>Waits out the video stand-in's countdown and taps its collect button.</summary>
    internal static IEnumerable<Func<InputState, bool>> WatchVideo()
    {
        yield return _ => RewardedVideoView.Current is { IsCompleted: true };
        var view = RewardedVideoView.Current!;
        yield return Wait(0.3f);
        foreach (var s in Tap(() => view.btnCollect)) yield return s;
    }

    void Report(string what, bool held)
    {
        Passed = held;
        output.WriteLine($"tour {name}: {what}{(held ? "" : " (FAILED)")}");
    }
}
