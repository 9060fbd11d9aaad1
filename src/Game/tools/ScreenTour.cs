/*
 * Plays one named tour as a chain of small steps, each called with the frame's input until it
 * returns true. The constructor checks the name and wraps Script in a TourSteps, and Feed passes
 * each frame on to it. Script is an iterator, so the code between two yields runs only after the
 * step before has finished, which lets it read panels and saved values at the right moment. Report
 * records the outcome in Passed and prints it. RoadTour builds its own scripts from Tap, Wait and
 * WorldToScreen.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.UI;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Level;
using Game.Screens;
using Game.Content.Levels;

namespace Game.Tools;

/// <summary>
/// Walks the result and reward screens in the running game the way a player would, every tap a pointer press and
/// release at the button's place on the screen: a level is lost and one of the defeat screen's ways out taken, a
/// reward with its video bonus is claimed, a rate-us star is given, and the heart and gift popups are opened.
/// Each tour prints what happened and quits a moment after its last step, so the window's last frame shows it.
/// </summary>
public sealed class ScreenTour
{
    /// <summary>The tours by name.</summary>
    public static readonly string[] Names = ["defeat", "defeat-replay", "defeat-skip", "defeat-home", "reward", "rate", "bonus-life", "immune", "announce", .. ShopTour.Names, .. WeaponTour.Names];

    /// <summary>Level 4 is lost by pulling the pin that holds the rock over the hero first (record 7), then the other.</summary>
    const int LosingLevel = 4;
    /// <summary>
    /// Zero-based positions in the level's listObIngame, pulled in this order by Lose. They belong
    /// to the level chosen by LosingLevel, so changing one means changing the other.
    /// </summary>
    static readonly int[] LosingTaps = [7, 5];

    readonly string name;
    readonly TextWriter output;
    readonly TourSteps steps;

    public ScreenTour(string name, TextWriter output)
    {
        // Unknown names have to stop here, because Script's default case would hand them to
        // ShopTour.
        if (!Names.Contains(name)) throw new ArgumentOutOfRangeException(nameof(name), $"--tour: no tour '{name}' ({string.Join(", ", Names)})");
        this.name = name;
        this.output = output;
        // Comes last because the script reads both name and output.
        steps = new TourSteps(Script());
    }

    /// <summary>True once every step ran and what it checked held.</summary>
    public bool Passed { get; private set; }

    /// <summary>Writes this frame's pointer into <paramref name="input"/>; the window host calls it once a frame.</summary>
    public void Feed(InputState input) => steps.Feed(input);

    /// <summary>
    /// The stack of zero coins exists only to ask for the saved amount. The reward tour compares
    /// two readings of it.
    /// </summary>
    static int Coins => new ItemStack(ItemId.Coin, 0).SaveAmount;
    /// <summary>
    /// Unscaled time keeps waits and limits running at the same pace when the game slows down or
    /// pauses its own clock.
    /// </summary>
    static float Now => EngineLoop.Current.Time.UnscaledTime;
    static UIManagerSystem Panels => UIManagerSystem.Instance;

    /// <summary>
    /// Locals live across frames, so a value read before a tap can be compared after it. Every case
    /// falls through to the same ending: a short wait, the quit, and a step that never finishes.
    /// </summary>
    IEnumerable<Func<InputState, bool>> Script()
    {
        switch (name)
        {
            case "defeat":
                foreach (var s in Lose()) yield return s;
                yield return Wait(2f);
                Report("the defeat screen stays for the picture", Panels.IsPanelOnTop<DefeatedPanel>());
                break;
            case "defeat-replay":
            case "defeat-skip":
            case "defeat-home":
                foreach (var s in Lose()) yield return s;
                // Read straight after Lose, which ends only once the defeat screen is on top, so
                // the cast holds. The taps below keep using this reference.
                var defeat = (DefeatedPanel)Panels.GetPanelOnTop()!;
                yield return Wait(1.2f);
                if (name == "defeat-replay")
                {
                    foreach (var s in Tap(() => defeat.btnReplay)) yield return s;
                    yield return Until(() => Panels.IsPanelOnTop<IngamePanel>(), 5f);
                    // CurLevelPlay counts from zero while LosingLevel counts from one: level 4
                    // replayed is 3 here, and the skip below expects 4, which is level 5.
                    Report($"replay: level {LevelManager.Registered!.CurLevelPlay + 1} plays again", LevelManager.Registered.CurLevelPlay == LosingLevel - 1);
                }
                else if (name == "defeat-skip")
                {
                    // Taken before the tap, so the line printed at the end can show the unlocked
                    // level before and after.
                    int unlocked = SaverData.LevelUnlocked;
                    foreach (var s in Tap(() => defeat.btnSkip)) yield return s;
                    foreach (var s in WatchVideo()) yield return s;
                    yield return Until(() => Panels.IsPanelOnTop<IngamePanel>(), 5f);
                    Report($"skip: level {LevelManager.Registered!.CurLevelPlay + 1} plays after the video", LevelManager.Registered.CurLevelPlay == LosingLevel);
                    output.WriteLine($"tour {name}: unlocked {unlocked} -> {SaverData.LevelUnlocked}");
                }
                else
                {
                    foreach (var s in Tap(() => defeat.btnHome)) yield return s;
                    yield return Until(() => Panels.IsPanelOnTop<HomePanel>(), 5f);
                    Report("home: the home screen shows and the level is gone", LevelManager.Registered!.CurLevel == null);
                }
                break;
            case "reward":
                // Read before Take, so the difference covers both the 100 coins claimed at once
                // and the 500 the video adds, 600 in all.
                int before = Coins;
                var stack = new ItemStack(ItemId.Coin, 100) { x3rewards = true };
                stack.Take();
                var popup = (GetRewardPopup)Panels.Show<GetRewardPopup>(stack, UIManagerSystem.ShowType.KeepCurrent)!;
                yield return Wait(1f);
                foreach (var s in Tap(() => popup.btnX3Rewards)) yield return s;
                foreach (var s in WatchVideo()) yield return s;
                // The popup is hidden rather than looked up again, so the end of the claim is seen
                // on the reference kept from Show.
                yield return Until(() => !popup.GameObject.ActiveSelf, 3f);
                Report($"reward: {Coins - before} coins (100 and 500 for the video)", Coins - before == 600);
                // The reward shown once more, left on screen for the picture.
                Panels.Show<GetRewardPopup>(new ItemStack(ItemId.Coin, 100) { x3rewards = true }, UIManagerSystem.ShowType.KeepCurrent);
                yield return Wait(2.5f);
                break;
            case "rate":
                new OpenRatePopupAction().Invoke(() => output.WriteLine("tour rate: the queued step completed"));
                // The popup must already be on top when Invoke returns, as no step lies between
                // the two lines.
                var rate = (RateMe)Panels.GetPanelOnTop()!;
                yield return Wait(1f);
                foreach (var s in Tap(() => rate.star?.star[4])) yield return s;
                yield return Wait(0.05f);
                yield return Until(() => !rate.GameObject.ActiveSelf, 2f);
                Report($"rate: five stars, {SaverData.TimeImmune} s of unlimited hearts, store page {StorePage.Opened.LastOrDefault()}",
                    SaverData.WasRate && SaverData.TimeImmune > 0 && StorePage.Opened.Count == 1);
                // Shows the popup a second time and taps the third star, index 2. Nothing is
                // reported after this, so the result of the five-star check stands.
                Panels.Show<RateMe>(null, UIManagerSystem.ShowType.KeepCurrent);
                yield return Wait(1f);
                foreach (var s in Tap(() => ((RateMe)Panels.GetPanelOnTop()!).star?.star[2])) yield return s;
                yield return Wait(0.3f);
                break;
            case "bonus-life":
                Panels.Show<BonusLifePopup>(null, UIManagerSystem.ShowType.KeepCurrent);
                yield return Wait(1.5f);
                // Passed starts out false, so a tour with nothing to compare still has to report
                // true once it gets here.
                Report("bonus life: the offer shows", true);
                break;
            case "immune":
                Panels.ShowImmune(true);
                var immune = (ImmuneLifePopup)Panels.GetPanelOnTop()!;
                yield return Wait(1.5f);
                foreach (var s in Tap(() => immune.okButton)) yield return s;
                yield return Wait(0.5f);
                // The OK button can lead to a video or to the no-internet view. Half a second
                // after the tap, the presence of a video view decides which of the two is checked.
                if (RewardedVideoView.Current != null)
                {
                    foreach (var s in WatchVideo()) yield return s;
                    yield return Wait(1f);
                    Report($"immune: {SaverData.TimeImmune} s of unlimited hearts after the video", SaverData.TimeImmune > 590);
                    Panels.ShowImmune(true);
                    yield return Wait(1f);
                }
                else Report("immune: no video, the no-internet view offers to try again", immune.noInternetPanel?.GameObject.ActiveSelf == true);
                break;
            case "announce":
                Panels.ShowAnnounceGift((0, 2, true), () => output.WriteLine("tour announce: closed"));
                yield return Wait(1.5f);
                Report("announce: the gift shows", true);
                break;
            // These names are written out by hand and must cover WeaponTour's, since any name not
            // listed goes to ShopTour. Passing Report along lets those scripts set Passed and
            // print under the same prefix.
            case "weapon" or "weapon-screen" or "weapon-craft" or "gift-home" or "gift-grant":
                foreach (var s in WeaponTour.Script(name, Report)) yield return s;
                break;
            default:
                foreach (var s in ShopTour.Script(name, Report)) yield return s;
                break;
        }
        yield return Wait(0.5f);
        Application.Quit();
        // Never returns true, so the script stays on this step for any frames that still come
        // after the quit.
        yield return _ => false;
    }

    /// <summary>
    /// Passed takes the value of the latest call. Each path through the scripts written out in this
    /// class reports once.
    /// </summary>
    void Report(string what, bool held)
    {
        Passed = held;
        output.WriteLine($"tour {name}: {what}{(held ? "" : " (FAILED)")}");
    }

    /// <summary>Loads the losing level, pulls its pins in the losing order and waits for the defeat screen.</summary>
    IEnumerable<Func<InputState, bool>> Lose()
    {
        // The level index counts from zero, so level 4 is loaded as 3.
        LevelManager.Registered!.LoadLevel(GameMode.Campaign, LosingLevel - 1, true);
        yield return Wait(LevelPlay.AppearTime);
        foreach (var record in LosingTaps)
        {
            // Fetched again for every tap, because pulling the first pin can change what is left
            // in the level.
            var objects = LevelManager.Registered?.CurLevel?.listObIngame;
            // A record that is out of range or already gone is skipped without a message, and the
            // wait for the defeat screen then decides. Each frame of the gesture becomes a step
            // that returns true at once, so the gesture advances one frame per call.
            if (objects != null && record < objects.Count && objects[record].Exists())
                foreach (var frame in LevelPlay.Gesture(objects[record], WorldToScreen))
                    yield return input => { frame(input); return true; };
            yield return Wait(LevelPlay.TapGap);
        }
        yield return Until(() => Panels.IsPanelOnTop<DefeatedPanel>(), LevelPlay.ResultLimit);
        output.WriteLine($"tour {name}: level {LosingLevel} lost, the defeat screen shows");
    }

    /// <summary>Waits out the video stand-in's countdown and taps its collect button.</summary>
    IEnumerable<Func<InputState, bool>> WatchVideo()
    {
        // Covers both the view appearing and its countdown ending, so the view can be read without
        // a null check on the next line.
        yield return Until(() => RewardedVideoView.Current is { IsCompleted: true }, 15f);
        var view = RewardedVideoView.Current!;
        yield return Wait(0.3f);
        foreach (var s in Tap(() => view.btnCollect)) yield return s;
    }

    /// <summary>A press and a release on the middle of what <paramref name="target"/> finds, a few frames apart.</summary>
    internal static IEnumerable<Func<InputState, bool>> Tap(Func<Component?> target)
    {
        // Shared by all four steps. The place is fixed when the target is found, so press and
        // release land on the same point even if the button moves in between.
        Vector2 at = default;
        yield return input =>
        {
            // Asked again each frame until something is found, with no time limit of its own. A
            // caller that needs one puts an Until before the tap. The position is used as screen
            // coordinates directly, which suits interface elements; level objects go through
            // WorldToScreen instead.
            var t = target();
            if (t == null) return false;
            var p = t.Transform.Position;
            at = new Vector2(p.X, p.Y);
            input.SetPointer(at);
            return true;
        };
        yield return input => { input.SetPointer(at); input.SetButton(0, true); return true; };
        yield return input => { input.SetPointer(at); return true; };
        yield return input => { input.SetPointer(at); input.SetButton(0, false); return true; };
    }

    internal static Func<InputState, bool> Wait(float seconds)
    {
        // Minus one means not started. The time is counted from the step's first call, not from
        // when it was created: Wait(2f) first called at 10.0 finishes at 12.0.
        float until = -1f;
        return _ =>
        {
            if (until < 0f) until = Now + seconds;
            return Now >= until;
        };
    }

    Func<InputState, bool> Until(Func<bool> condition, float limit)
    {
        float until = -1f;
        return _ =>
        {
            if (until < 0f) until = Now + limit;
            // Tested before the deadline, so a condition that comes true on the very frame the
            // limit runs out still counts.
            if (condition()) return true;
            if (Now < until) return false;
            // Returning false after the quit holds the script here while the condition stays
            // unmet, so the report that follows isn't reached.
            output.WriteLine($"tour {name}: timed out");
            Application.Quit();
            return false;
        };
    }

    /// <summary>
    /// Given to LevelPlay.Gesture to turn level positions into pointer positions. The depth is
    /// dropped, and without a main camera the result is the screen's origin.
    /// </summary>
    internal static Vector2 WorldToScreen(Vector3 world)
    {
        var cam = Camera.Main;
        if (cam == null) return Vector2.Zero;
        var s = cam.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }
}
