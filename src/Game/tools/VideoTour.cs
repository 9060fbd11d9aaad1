using Engine;
using Game.Framework;
using Game.Level;
using Game.Screens;
using Game.Services;

namespace Game.Tools;

/// <summary>
/// Plays three rewarded videos in the running game through its own input path, each tap a pointer press and release
/// on the video's buttons: one watched to the end and collected, one closed early, one made to fail. Prints what the
/// asking screen heard of each and quits; it passes when only the watched one paid and every one closed.
/// </summary>
public sealed class VideoTour
{
    static readonly (VideoOutcome How, string Expected)[] Videos =
    [
        (VideoOutcome.Watched, "reward, closed"),
        (VideoOutcome.ClosedEarly, "closed"),
        (VideoOutcome.Failed, "closed"),
    ];

    readonly TextWriter output;
    readonly IEnumerator<Func<InputState, bool>> steps;
    readonly List<string> heard = new();
    bool started;
    int right;

    public VideoTour(TextWriter output)
    {
        this.output = output;
        steps = Script().GetEnumerator();
    }

    /// <summary>True once all three videos ended as they should.</summary>
    public bool Passed => right == Videos.Length;

    /// <summary>Writes this frame's pointer into <paramref name="input"/>; the window host calls it once a frame.</summary>
    public void Feed(InputState input)
    {
        if (!started)
        {
            if (GameManager.Registered is not { Entered: true } || LevelManager.Registered == null || !UIManagerSystem.HasInstance || SceneManager.GetActiveScene().BuildIndex != 1) return;
            started = true;
            if (!steps.MoveNext()) return;
        }
        if (steps.Current != null && steps.Current(input) && !steps.MoveNext()) Application.Quit();
    }

    static float Now => EngineLoop.Current.Time.UnscaledTime;
    static RewardedVideoView? View => RewardedVideoView.Current;

    IEnumerable<Func<InputState, bool>> Script()
    {
        foreach (var (how, expected) in Videos)
        {
            yield return Until(() => AdsManager.Instance?.HasRewardVideo == true, 10f);
            heard.Clear();
            AdsManager.Instance?.ShowRewardVideo(() => heard.Add("reward"), () => heard.Add("closed"));
            yield return Until(() => View != null, 2f);
            if (how == VideoOutcome.Watched)
            {
                yield return Until(() => View?.IsCompleted != false, 30f);
                foreach (var s in ScreenTour.Tap(() => View?.btnCollect)) yield return s;
            }
            else
            {
                yield return ScreenTour.Wait(1f);
                foreach (var s in ScreenTour.Tap(() => how == VideoOutcome.Failed ? View?.btnFail : View?.btnClose)) yield return s;
            }
            yield return Until(() => heard.Contains("closed"), 2f);
            var got = string.Join(", ", heard);
            bool ok = got == expected && !AdsManager.Instance!.IsAdShowing && View == null;
            if (ok) right++;
            output.WriteLine($"video {VideoOutcomeWord(how)}: {got}{(ok ? "" : " (expected " + expected + ")")}");
        }
        output.WriteLine($"{right} of {Videos.Length} videos ended as they should");
        yield return ScreenTour.Wait(0.5f);
    }

    static string VideoOutcomeWord(VideoOutcome how) => how switch
    {
        VideoOutcome.Watched => "watched to the end",
        VideoOutcome.ClosedEarly => "closed early",
        _ => "failed",
    };

    /// <summary>Waits for <paramref name="condition"/>, at most <paramref name="seconds"/> of real time.</summary>
    static Func<InputState, bool> Until(Func<bool> condition, float seconds)
    {
        float until = -1f;
        return _ =>
        {
            if (until < 0f) until = Now + seconds;
            return condition() || Now >= until;
        };
    }
}
