using Engine;
using Game.Framework;
using Game.Data;
using Game.Level;
using Game.Screens;
using Game.Content.Levels;

namespace Game.Tools;

/// <summary>
/// Pictures levels of a book in the running game for a contact sheet: once start-up has finished it loads each
/// level in turn, lets it stand a moment (the hero in, poured liquids fallen), saves the window's frame, and
/// quits after the last. The pictures go to a folder; the window host lays them out in one sheet.
/// </summary>
public sealed class LevelSheet
{
    /// <summary>Game time a level stands before its picture: past the hero's appearing.</summary>
    public const float Settle = LevelPlay.AppearTime + 0.3f;

    readonly IReadOnlyList<CampaignLevel> levels;
    readonly string folder;
    readonly List<(string Path, string Label)> pictures = new();
    int next = -1;
    float shotAt;
    bool asked;

    /// <param name="numbers">The level numbers to picture, in order; null pictures the whole book.</param>
    public LevelSheet(GameMode mode, IReadOnlyList<int>? numbers, string folder)
    {
        var book = CampaignLevel.Book(mode);
        if (numbers == null) levels = book;
        else
        {
            var missing = numbers.FirstOrDefault(n => n < 1 || n > book.Count);
            if (missing != 0)
                throw new ArgumentOutOfRangeException(nameof(numbers), $"--levels: there is no {mode.ToString().ToLowerInvariant()} level {missing} (1 to {book.Count})");
            levels = numbers.Select(n => book[n - 1]).ToList();
        }
        this.folder = folder;
    }

    /// <summary>The pictures saved so far and their labels (the level numbers), in order.</summary>
    public IReadOnlyList<(string Path, string Label)> Pictures => pictures;

    /// <summary>True once every level was pictured.</summary>
    public bool Done => next >= levels.Count;

    /// <summary>Loads and pictures the levels, one after another; the window host calls it once a frame.</summary>
    public void Feed(InputState input)
    {
        if (Done) return;
        var now = EngineLoop.Current.Time.GameTime;
        if (next < 0)
        {
            if (GameManager.Registered is not { Entered: true } || LevelManager.Registered == null || !UIManagerSystem.HasInstance || SceneManager.GetActiveScene().BuildIndex != 1) return;
            LoadNext(now);
            return;
        }
        // The capture asked for last frame was taken as that frame was drawn; only now may the next level replace it.
        if (asked)
        {
            asked = false;
            LoadNext(now);
            return;
        }
        if (now < shotAt) return;
        var level = levels[next];
        var path = Path.Combine(folder, $"{level.Number:000}.png");
        if (ScreenCapture.CaptureScreenshot(path)) pictures.Add((path, level.Number.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        asked = true;
    }

    void LoadNext(float now)
    {
        next++;
        if (Done)
        {
            Application.Quit();
            return;
        }
        var level = levels[next];
        // The same draws each time, so a sheet shows what the checker plays.
        Rand.Seed(LevelPlay.PlaySeed);
        LevelManager.Registered!.LoadLevel(level.Mode, level.Number - 1, true);
        shotAt = now + Settle;
    }
}
