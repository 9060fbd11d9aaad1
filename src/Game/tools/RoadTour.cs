using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.UI;
using Game.Framework;
using Game.Data;
using Game.Level;
using Game.Screens;
using Game.Content.Levels;

namespace Game.Tools;

/// <summary>
/// The main road of the game walked in the window as a player would, every tap a pointer press and release at the
/// button's place on the screen. "play" starts from a fresh data folder: the first launch plays level 1 at once,
/// home from its bar, play, level 1 won by pulling its pin, the win screen, continue to level 2, home, the level
/// select where a locked cell refuses and an open one plays. "kept" starts again on the same folder and finds the
/// progress: the home screen's caption, the settings there and back, and the level select's current cell.
/// "treasure" starts from a fresh data folder too: home from the first launch's level, the home screen's treasure
/// mode, its level 1 won by the book's solution, and the win counted for that mode.
/// </summary>
public sealed class RoadTour
{
    public static readonly string[] Names = ["play", "kept", "treasure"];

    readonly string name;
    readonly TextWriter output;
    readonly IEnumerator<Func<InputState, bool>> steps;
    bool started;

    public RoadTour(string name, TextWriter output)
    {
        if (!Names.Contains(name)) throw new ArgumentOutOfRangeException(nameof(name), $"--road: no road '{name}' ({string.Join(", ", Names)})");
        this.name = name;
        this.output = output;
        steps = Script().GetEnumerator();
    }

    /// <summary>True once every step ran and every check held.</summary>
    public bool Passed { get; private set; }

    bool failed;

    /// <summary>Writes this frame's pointer into <paramref name="input"/>; the window host calls it once a frame.</summary>
    public void Feed(InputState input)
    {
        if (!started)
        {
            if (GameManager.Registered is not { Entered: true } || LevelManager.Registered == null || !UIManagerSystem.HasInstance || SceneManager.GetActiveScene().BuildIndex != 1) return;
            started = true;
            if (!steps.MoveNext()) return;
        }
        if (steps.Current == null) return;
        if (steps.Current(input) && !steps.MoveNext()) steps.Dispose();
    }

    static UIManagerSystem Panels => UIManagerSystem.Instance;
    static LevelManager Levels => LevelManager.Registered!;
    static T? Top<T>() where T : Panel => Panels.GetPanelOnTop() as T;

    IEnumerable<Func<InputState, bool>> Script()
    {
        if (name == "play")
        {
            foreach (var s in HomeFromTheFirstLaunch()) yield return s;
            Check("home from the bar: " + Top<HomePanel>()!.txtLevelCampaign!.Text, SaverData.LevelUnlocked == 0);
            yield return ScreenTour.Wait(1f);
            foreach (var s in ScreenTour.Tap(() => Top<HomePanel>()?.startGameButton)) yield return s;
            yield return Until(() => Top<IngamePanel>() != null, 5f);
            foreach (var s in PlaySolution(CampaignBook.Levels, 1)) yield return s;
            yield return Until(() => Top<WinPanel>() != null, LevelPlay.ResultLimit);
            Check("level 1 won, the win screen shows", true);
            yield return Until(() => Top<WinPanel>()?.continueButton?.GameObject.ActiveSelf == true, 10f);
            Check($"the win is counted: unlocked {SaverData.LevelUnlocked}, progress {SaverData.LevelProgress}%", SaverData.LevelUnlocked == 1 && SaverData.LevelProgress == 50);
            yield return ScreenTour.Wait(0.5f);
            foreach (var s in ScreenTour.Tap(() => Top<WinPanel>()?.continueButton)) yield return s;
            yield return Until(() => Top<IngamePanel>() != null && Levels.CurLevelPlay == 1, 5f);
            Check("continue: level 2 plays", true);
            yield return ScreenTour.Wait(1f);
            foreach (var s in ScreenTour.Tap(() => Top<IngamePanel>()?.topPanel?.homeButton)) yield return s;
            yield return Until(() => Top<HomePanel>() != null, 5f);
            foreach (var s in ScreenTour.Tap(() => Top<HomePanel>()?.buttonSelectLevel)) yield return s;
            yield return Until(() => Top<SelectLevelPanel>() != null, 5f);
            yield return ScreenTour.Wait(0.5f);
            foreach (var s in ScreenTour.Tap(() => Cell(4)?.btnItem)) yield return s;
            yield return ScreenTour.Wait(0.6f);
            Check("level select: the locked cell 005 refuses", Top<SelectLevelPanel>() != null);
            foreach (var s in ScreenTour.Tap(() => Cell(0)?.btnItem)) yield return s;
            yield return Until(() => Top<IngamePanel>() != null, 5f);
            Check($"level select: the open cell 001 plays level {Levels.CurLevelPlay + 1}", Levels.CurLevelPlay == 0);
        }
        else if (name == "treasure")
        {
            foreach (var s in HomeFromTheFirstLaunch()) yield return s;
            Check("home: " + Top<HomePanel>()!.txtLevelTreasure!.Text, SaverData.LevelUnlockedTreasure == 0);
            yield return ScreenTour.Wait(1f);
            foreach (var s in ScreenTour.Tap(() => Top<HomePanel>()?.btnStartTreasureMode)) yield return s;
            yield return Until(() => Top<IngamePanel>() != null && Levels.CurGameMode == GameMode.Treasure, 5f);
            Check($"the treasure button plays treasure level {Levels.CurLevelPlay + 1}", Levels.CurLevelPlay == 0);
            foreach (var s in PlaySolution(TreasureBook.Levels, 1)) yield return s;
            yield return Until(() => Top<WinPanel>() != null, LevelPlay.ResultLimit);
            Check("treasure level 1 won: the eater ate its fill, the win screen shows", true);
            yield return Until(() => Top<WinPanel>()?.continueButton?.GameObject.ActiveSelf == true, 10f);
            Check($"the win is counted for the treasure mode: unlocked {SaverData.LevelUnlockedTreasure}", SaverData.LevelUnlockedTreasure == 1);
        }
        else
        {
            yield return Until(() => Top<HomePanel>() != null, 10f);
            Check("home again: " + Top<HomePanel>()!.txtLevelCampaign!.Text, SaverData.LevelUnlocked == 1);
            yield return ScreenTour.Wait(0.5f);
            foreach (var s in ScreenTour.Tap(() => Top<HomePanel>()?.settingButton)) yield return s;
            yield return Until(() => Top<SettingPopup>() != null, 5f);
            yield return ScreenTour.Wait(1.5f);
            foreach (var s in ScreenTour.Tap(() => Top<SettingPopup>()?.closeButton)) yield return s;
            yield return Until(() => Top<HomePanel>() != null, 5f);
            Check("settings open and close back to the home screen", true);
            foreach (var s in ScreenTour.Tap(() => Top<HomePanel>()?.buttonSelectLevel)) yield return s;
            yield return Until(() => Top<SelectLevelPanel>() != null, 5f);
            yield return ScreenTour.Wait(0.5f);
            var open = Cell(0);
            var current = Cell(1);
            Check("level select: 001 open, 002 current",
                open?.currentImg?.GameObject.ActiveSelf == false && open.IsPickable && current?.currentImg?.GameObject.ActiveSelf == true);
            foreach (var s in ScreenTour.Tap(() => Cell(1)?.btnItem)) yield return s;
            yield return Until(() => Top<IngamePanel>() != null, 5f);
            Check($"the current cell plays level {Levels.CurLevelPlay + 1}", Levels.CurLevelPlay == 1);
        }
        yield return ScreenTour.Wait(0.8f);
        Passed = !failed;
        Application.Quit();
        yield return _ => false;
    }

    /// <summary>The first launch plays level 1 at once; its bar's home button goes to the home screen.</summary>
    IEnumerable<Func<InputState, bool>> HomeFromTheFirstLaunch()
    {
        yield return Until(() => Top<IngamePanel>() != null, 10f);
        Check("the first launch plays level 1 at once", Levels.CurLevelPlay == 0);
        yield return ScreenTour.Wait(1f);
        foreach (var s in ScreenTour.Tap(() => Top<IngamePanel>()?.topPanel?.homeButton)) yield return s;
        yield return Until(() => Top<HomePanel>() != null, 5f);
    }

    static ItemCellView? Cell(int level) => Top<SelectLevelPanel>()?.scroller?.ActiveCells.OfType<CellViewSelectLevel>()
        .SelectMany(r => r.rowCellViews).FirstOrDefault(c => c.levelInt == level && c.container?.ActiveSelf == true);

    /// <summary>The level's intended solution, each activator pressed or swiped through the screen.</summary>
    static IEnumerable<Func<InputState, bool>> PlaySolution(IReadOnlyList<CampaignLevel> book, int number)
    {
        yield return ScreenTour.Wait(LevelPlay.AppearTime);
        foreach (var record in book.First(l => l.Number == number).Solution)
        {
            var objects = Levels.CurLevel?.listObIngame;
            if (objects != null && record < objects.Count && objects[record].Exists())
                foreach (var frame in LevelPlay.Gesture(objects[record], ScreenTour.WorldToScreen))
                    yield return input => { frame(input); return true; };
            yield return ScreenTour.Wait(LevelPlay.TapGap);
        }
    }

    void Check(string what, bool held)
    {
        if (!held) failed = true;
        output.WriteLine($"road {name}: {what}{(held ? "" : " (FAILED)")}");
    }

    Func<InputState, bool> Until(Func<bool> condition, float limit)
    {
        float until = -1f;
        return _ =>
        {
            float now = EngineLoop.Current.Time.UnscaledTime;
            if (until < 0f) until = now + limit;
            if (condition()) return true;
            if (now < until) return false;
            Check("timed out", false);
            Application.Quit();
            return false;
        };
    }
}
