/*
 * Checks scene loading through Scenes, by table index and with a delay in the background, and how
 * a progress bar sizes its fill. The scene tests make the game's loop current and register empty
 * scenes before they load. The bar test builds its rectangles by hand, and Initialize comes before
 * UpdateProcess.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Game.Tests.framework.scenes;

public class ScenesTests
{
    [Theory]
    [InlineData(SceneDefined.Index.Home, "Home")]
    [InlineData(SceneDefined.Index.Logo, "Logo")]
    public void LoadingByTableIndexRemembersTheIndexName(SceneDefined.Index index, string name)
    {
        using var game = new GameHost();
        game.Loop.MakeCurrent();
        SceneRegistry.Register((int)index, "Test/" + name, _ => { });
        var scenes = Scenes.Instance!;
        string before = scenes.currentSceneName;
        scenes.Load(index);
        Assert.Equal(("Logo", name, "Test/" + name), (before, scenes.currentSceneName, SceneManager.GetActiveScene().Name));
    }

    [Fact]
    public void ADelayedBackgroundLoadHoldsItsActivationWhileTheDelayRuns()
    {
        using var game = new GameHost();
        game.Loop.MakeCurrent();
        SceneRegistry.Register(971, "Test/Later", _ => { });
        int waited = 0;
        bool finished = false;
        Scenes.Instance!.LoadAsync(971, () => waited++, () => finished = true, 0.5f);
        game.Host.StepSeconds(0.4f);
        // Taken at 0.4 s, inside the 0.5 s delay; the next step goes on to 0.7 s, past its end.
        string during = SceneManager.GetActiveScene().Name;
        game.Host.StepSeconds(0.3f);
        Assert.Equal(("Untitled", "Test/Later", true), (during, SceneManager.GetActiveScene().Name, finished));
        // The waiting callback runs about once a frame: 0.5 s at 60 frames a second is 30 calls,
        // give or take one.
        Assert.InRange(waited, 29, 31);
    }

    /// <summary>
    /// The share is held between 0 and 1, and a following axis gets minus the unfilled part of the
    /// bar's size. A fill of 0.25 on a width of 200 gives -150, while an axis that does not follow
    /// keeps its -6.
    /// </summary>
    public static TheoryData<bool, bool, float, Vector2> Fills => new()
    {
        { true, true, 1f, Vector2.Zero },
        { true, true, 0f, new Vector2(-200, -40) },
        { true, false, 0.25f, new Vector2(-150, -6) },
        { false, true, 1.5f, new Vector2(-6, 0) },
        { true, true, -1f, new Vector2(-200, -40) },
    };

    [Theory, MemberData(nameof(Fills))]
    public void TheBarShrinksItsFillByTheUnfilledShareOnTheAxesThatFollow(bool horizontal, bool vertical, float fill, Vector2 sizeDelta)
    {
        using var game = new GameHost();
        var bar = new GameObject("bar", typeof(RectTransform));
        ((RectTransform)bar.Transform).Set(Vector2.Zero, Vector2.Zero, new Vector2(0.5f), Vector2.Zero, new Vector2(200, 40));
        var rect = (RectTransform)new GameObject("fill", typeof(RectTransform)).Transform;
        rect.SetParent(bar.Transform, false);
        // The anchors span the whole bar, so SizeDelta is the difference from the bar's size: 0 is
        // full and -200 leaves no width.
        rect.Set(Vector2.Zero, Vector2.One, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(-6, -6));
        var item = bar.AddComponent<ProcessItem>();
        item.rectProcess = rect;
        item.horizontal = horizontal;
        item.vertical = vertical;
        item.Initialize(null, 1f);
        item.UpdateProcess(fill);
        Assert.Equal((new Vector2(200, 40), sizeDelta), (item.sizeMax, rect.SizeDelta));
    }
}
