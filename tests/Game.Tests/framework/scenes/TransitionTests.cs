/*
 * Drives the scene transition through a stepped GameHost and checks when its callbacks run, how
 * opaque the cover is at those moments and when the object switches off. Tests read the transition
 * through its static Instance after a prefab template is registered, because the first read builds
 * it from that template. Callbacks append to a list, so one comparison covers both their order and
 * their absence. The last test goes through LogoScene, which changes scene behind the same
 * transition.
 */
using Engine;
using Engine.UI;
using Transition = Game.Framework.Transition;

namespace Game.Tests.framework.scenes;

public class TransitionTests
{
    /// <summary>
    /// The template has to be registered before Instance is read. The host comes back undisposed,
    /// so each caller takes it over with a using declaration.
    /// </summary>
    static (GameHost game, Transition transition) Start()
    {
        var game = new GameHost();
        game.Loop.MakeCurrent();
        LoadingScreen.RegisterTransition();
        return (game, Transition.Instance!);
    }

    [Fact]
    public void EnterRunsOnAFullCoverWhichLiftsAfterTheExitDelayAndTheTransitionSwitchesOff()
    {
        var (game, transition) = Start();
        using var _ = game;
        var cover = transition.background!;
        var seen = new List<string>();
        float start = Time.UnscaledTime;
        // The callbacks read the alpha when they run, so the list records how opaque the cover was
        // at each call: 1 on entering, 0 on leaving.
        transition.StartTransition(() => seen.Add($"enter alpha {cover.Alpha}"), () => seen.Add($"exit alpha {cover.Alpha}"), 0f, 0.2f);
        game.Host.StepSeconds(0.3f + 0.1f);
        seen.Add($"held alpha {cover.Alpha}");
        game.Host.StepSeconds(0.3f);
        seen.Add($"lifting, running {transition.transitionRunning}");
        game.Host.StepUntil(() => !transition.transitionRunning, 1f);
        float took = Time.UnscaledTime - start;

        Assert.Equal(["enter alpha 1", "held alpha 1", "lifting, running True", "exit alpha 0"], seen);
        // The two fixed steps add up to 0.7 s, where the transition still runs. The end is
        // expected at 0.8 s, with 0.02 s of slack before and 0.04 s after for frame rounding.
        Assert.InRange(took, 0.8f - 0.02f, 0.8f + 0.04f);
        Assert.False(transition.GameObject.ActiveSelf);
    }

    [Fact]
    public void ATransitionAskedForWhileOneRunsDoesNothing()
    {
        var (game, transition) = Start();
        using var _ = game;
        var seen = new List<string>();
        transition.StartTransition(() => seen.Add("first in"), () => seen.Add("first out"));
        game.Host.StepSeconds(0.1f);
        // Asked for 0.1 s into the first run, this request is dropped, not queued: neither of its
        // callbacks shows up later. The third comes after the first has ended, so it is accepted,
        // even with a null exit callback.
        transition.StartTransition(() => seen.Add("second in"), () => seen.Add("second out"));
        game.Host.StepSeconds(2f);
        transition.StartTransition(() => seen.Add("third in"), null);
        game.Host.StepSeconds(1f);
        Assert.Equal(["first in", "first out", "third in"], seen);
    }

    [Fact]
    public void WithoutACoverTheTransitionSaysSoWhenItWakesAndIgnoresEveryRequest()
    {
        using var game = new GameHost();
        game.Loop.MakeCurrent();
        // This template carries no Image, so the transition has no cover to use. It writes its
        // error on waking, and a later request calls neither callback.
        Resources.RegisterTemplate(Transition.PrefabPath, () => new GameObject("bare").AddComponent<Transition>().GameObject);
        bool called = false;
        Transition.Instance!.StartTransition(() => called = true, () => called = true);
        game.Host.StepSeconds(1f);
        Assert.False(called);
        Assert.Contains("Error: " + Transition.Missing, game.Written);
    }

    [Fact]
    public void ACoverFoundOnTheObjectTakesTheMaskColour()
    {
        using var game = new GameHost();
        game.Loop.MakeCurrent();
        Resources.RegisterTemplate(Transition.PrefabPath, () =>
        {
            var go = new GameObject("with image", typeof(RectTransform));
            // The image starts white, so finding the mask colour on it at the end proves that the
            // transition both picked up this image and recoloured it.
            go.AddComponent<Image>().Color = Color.White;
            go.AddComponent<Transition>().maskColor = Color.FromHex("#102030");
            return go;
        });
        var transition = Transition.Instance!;
        Assert.Equal(Color.FromHex("#102030"), transition.background!.Color);
    }

    [Fact]
    public void TheLogoSceneChangesSceneThroughTheTransitionAfterItsRealTimeWait()
    {
        using var game = new GameHost();
        game.Loop.MakeCurrent();
        LoadingScreen.RegisterTransition();
        SceneRegistry.Register(961, "Test/AfterLogo", _ => new GameObject("after logo"));
        Time.TimeScale = 0.5f;
        var logo = new GameObject("logo").AddComponent<LogoScene>();
        logo.nextSceneIndex = 961;
        logo.StartChangeScene();
        // Read at once, before any step, to show that StartChangeScene itself puts the time scale
        // back from 0.5 to 1. The scene must still be the old one after 1.9 s and the new one by
        // 2.4 s.
        bool scaleReset = Time.TimeScale == 1f;
        game.Host.StepSeconds(1.9f);
        string before = SceneManager.GetActiveScene().Name;
        game.Host.StepSeconds(0.5f);
        Assert.Equal((true, "Untitled", "Test/AfterLogo"), (scaleReset, before, SceneManager.GetActiveScene().Name));
    }
}
