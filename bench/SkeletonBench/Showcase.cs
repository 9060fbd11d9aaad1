/*
 * Fills a window with a grid of skeletons, one row per clip and five columns for the moments from
 * start to end, and saves a picture of it. Run opens the host before it creates the objects, then
 * poses each cell by hand and freezes it, so that the frames the host runs all show the same pose.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Drawing;
using Engine.RaylibHost;
using Game.Content.Animation;
using Game.Content.Art;

namespace SkeletonBench;

/// <summary>
/// Opens a window and shows the authored skeletons with the real art: each row one animation, posed at five
/// moments, then saves a screenshot. Needs a display (run under Xvfb).
/// </summary>
internal static class Showcase
{
    /// <summary>Hat and weapon ids the crew wear in turn, cell by cell (null: crown or cap, and a sword).</summary>
    public static string[]? Hats, Weapons;

    public static void Run(string screenshot, IReadOnlyList<string> clips, bool princess, string? pet = null, string? skin = null)
    {
        var loop = new EngineLoop();
        using var host = new RaylibHost(loop, new WindowOptions { Width = 900, Height = 160 * clips.Count, Frames = 3, ScreenshotPath = screenshot });
        host.Open();
        SkeletonLibrary.UseGameArt();
        var cam = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Camera>();
        cam.Transform.LocalPosition = new Vector3(0, 0, -10);
        // Rows are one unit apart, so the view grows by half a unit per clip, in step with the 160
        // pixels a row adds to the window.
        cam.OrthographicSize = clips.Count * 0.5f;
        cam.BackgroundColor = Color.FromHex("#F3EEE4");
        for (int row = 0; row < clips.Count; row++)
            for (int col = 0; col < 5; col++)
            {
                var go = new GameObject($"{clips[row]} {col}");
                // Columns span x from -2.2 to 2.2. With five clips the rows go down from y = 1.65
                // to -2.35.
                go.Transform.LocalPosition = new Vector3(-2.2f + col * 1.1f, clips.Count * 0.5f - 0.85f - row, 0);
                SkeletonAnimation sa;
                if (pet != null)
                {
                    sa = go.AddComponent<SkeletonAnimation>();
                    // The skin is named before the data is set, so that it is there when the
                    // skeleton is built.
                    sa.InitialSkinName = skin;
                    sa.SetSkeletonData(SkeletonLibrary.Get(pet)!, null, loop: true);
                    go.Transform.LocalScale = new Vector3(1.5f);
                }
                else if (princess) sa = PrincessSkeleton.AddTo(go, skin ?? PrincessSkeleton.PartsSkin);
                else
                {
                    sa = CharacterSkeleton.AddTo(go, row % 2 == 0 ? Color.FromHex("#E63946") : Color.FromHex("#3FA9F5"), null);
                    if (skin != null) sa.Skeleton!.SetSkin(skin);
                    // Counts cells across rows, so outfits carry on from one row to the next: row
                    // 1, column 2 is cell 7, which takes the second of three hats.
                    int n = row * 5 + col;
                    CharacterSkeleton.SetHat(sa.Skeleton!, Hats != null ? Hats[n % Hats.Length] : row % 3 == 0 ? "crown" : "cap");
                    CharacterSkeleton.SetWeapon(sa.Skeleton!, Weapons != null ? Weapons[n % Weapons.Length] : "sword");
                }
                var entry = sa.State!.SetAnimation(0, clips[row], false);
                // Column 0 shows the clip's start, column 2 its middle and column 4 its very end.
                entry.TrackTime = entry.Animation.Duration * col / 4f;
                // Stops the clock, so the frames run by the host do not move the pose on from the
                // time set above.
                sa.TimeScale = 0f;
                // Leaves a gap of 20 sorting orders between one row and the next.
                sa.SortingOrder = row * 20;
                sa.Refresh();
            }
        host.Run();
        host.SaveScreenshot();
    }
}
