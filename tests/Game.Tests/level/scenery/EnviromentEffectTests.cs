/*
 * Exercises the component that swaps level backgrounds, celebrates a win and moves the finger
 * trail. Most tests build a small instance through Effects, drive it with events sent through the
 * shared EventDispatcher, and then read the background index, the active objects or the audio
 * voices. The scene test uses the component's own Build instead, to check the real sprites. The
 * constructor must run first, because it registers the sound template and removes the sink so that
 * the real sound service produces the voices that Sounding reads.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Game;

namespace Game.Tests.level.scenery;

public class EnviromentEffectTests : LevelTestBase
{
    public EnviromentEffectTests()
    {
        Resources.RegisterTemplate(SoundManagerTemplate.Path, () => SoundManagerTemplate.Build(services.sound.SoundTestKit.Clip));
        SaverData.LoadSettingInfo();
        // The real service plays here.
        LevelSound.Sink = null;
    }

    /// <summary>The clips sounding after one more frame.</summary>
    List<string> Sounding()
    {
        // A frame must pass before the voices are read, as the event alone only asks for the
        // sound.
        host.Step();
        return host.Loop.Audio.Voices.Select(v => v.Clip.Name).ToList();
    }

    /// <summary>
    /// Builds the component on an inactive object, so that backgrounds and win are already assigned
    /// when activation starts its lifecycle. With withWin false the win field stays unset.
    /// </summary>
    EnviromentEffect Effects(int backgrounds, bool withWin = true)
    {
        var go = new GameObject("EnviromentEffect");
        go.SetActive(false);
        var fx = go.AddComponent<EnviromentEffect>();
        // As in the scene: the first background shows.
        fx.backgrounds = Enumerable.Range(0, backgrounds).Select(i => Hidden("bg" + i)).ToArray();
        fx.backgrounds[0].SetActive(true);
        if (withWin)
        {
            var win = Hidden("Win");
            fx.win = win.AddComponent<ParticleSystem>();
            // Turned off while the object is still inactive; otherwise activating it could start
            // the particles, and the lost-game case could not tell that from a win.
            fx.win.PlayOnAwake = false;
            win.SetActive(true);
        }
        go.SetActive(true);
        return fx;
    }

    static GameObject Hidden(string name)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        return go;
    }

    static void Start(int level) => EventDispatcher.Instance.Dispatch(new EventKey.StartNewLevel { Level = level });

    /// <summary>
    /// Levels fall into blocks by whole division by five: 4 to 5 goes from block 0 to 1 and
    /// switches, 9 to 3 goes from 1 to 0 and switches, while 0 to 4 and 9 to 7 stay within one
    /// block.
    /// </summary>
    [Theory]
    [InlineData(0, 4, false)]
    [InlineData(4, 5, true)]
    [InlineData(9, 3, true)]
    [InlineData(9, 7, false)]
    public void TheBackgroundChangesWhenALevelOfAnotherBlockOfFiveStarts(int before, int level, bool switches)
    {
        var fx = Effects(4);
        Start(before);
        // Read after the first start, because that start may itself leave the initial background.
        int shown = fx.currentBackground;
        Start(level);
        Assert.Equal(switches, fx.currentBackground != shown);
        // The list of active indexes must equal the current one alone, so a switch has to hide the
        // old background as well as show the new one.
        Assert.Equal(new[] { fx.currentBackground }, Enumerable.Range(0, 4).Where(i => fx.backgrounds![i].ActiveSelf));
    }

    [Fact]
    public void TheSceneShowsTheMenuBackgroundUntilALevelStartsThenOneLevelTheme()
    {
        var fx = EnviromentEffect.Build();
        string Shown() => string.Join(",", fx.backgrounds!.Where(b => b.ActiveSelf).Select(b => b.GetComponent<SpriteRenderer>()!.Sprite!.Name));
        Assert.Equal("bg/menu", Shown());
        Start(0);
        // Any of the four themes is accepted, so the test does not depend on which one is picked.
        Assert.Contains(Shown(), new[] { "bg/castle", "bg/cave", "bg/forest", "bg/sky" });
        Assert.False(fx.win!.IsPlaying);
    }

    [Fact]
    public void WithTwoBackgroundsEverySwitchAlternatesStartingWithTheSecond()
    {
        var fx = Effects(2);
        var shown = new List<int>();
        // Each level opens a new block of five, so all four starts switch; with two backgrounds
        // the index goes 0 to 1, then 0, 1, 0.
        foreach (var level in new[] { 0, 5, 10, 15 })
        {
            Start(level);
            shown.Add(fx.currentBackground);
        }
        Assert.Equal(new[] { 1, 0, 1, 0 }, shown);
    }

    [Fact]
    public void OneBackgroundNeverChanges()
    {
        var fx = Effects(1);
        Start(0);
        Start(5);
        Assert.Equal(0, fx.currentBackground);
    }

    [Theory]
    [InlineData(true, new[] { "clapWin" })]
    [InlineData(false, new string[0])]
    public void AWinPlaysTheParticlesAndTheClap(bool isWin, string[] expected)
    {
        var fx = Effects(2);
        EventDispatcher.Instance.Dispatch(new EventKey.PlayerResult { isWin = isWin });
        Assert.Equal(isWin, fx.win!.IsPlaying);
        Assert.Equal(expected, Sounding());
    }

    [Fact]
    public void AMissingWinParticleSystemIsReportedAndTheClapStillPlays()
    {
        var lines = new List<string>();
        LogSink.LineWritten += line => lines.Add(line.Message);
        // The result is not needed: the component hears the event through the dispatcher, and the
        // log and the voices show what it did.
        Effects(2, withWin: false);
        EventDispatcher.Instance.Dispatch(new EventKey.PlayerResult { isWin = true });
        Assert.Contains("Missing particle", lines);
        Assert.Equal(new[] { "clapWin" }, Sounding());
    }

    /// <summary>The finger's trail is drawn where pins and ropes see the pointer: the pointer picking's mapping.</summary>
    [Fact]
    public void TheTrailFollowsThePointerWherePinsAndRopesSeeIt()
    {
        var fx = Effects(2);
        fx.trail = new GameObject("Trail");
        // Halving makes this mapping recognisable: pointer (2, -4) must put the trail at (1, -2),
        // which an unmapped position would not.
        host.Loop.Physics.PointerToWorld = p => p * 0.5f;
        host.Step(i => { i.SetPointer(new Vector2(2f, -4f)); i.SetButton(0, true); });
        host.Step(i => i.SetPointer(new Vector2(2f, -4f)));
        Assert.Equal(new Vector3(1f, -2f, 0f), fx.trail.Transform.Position);
    }
}
