/*
 * Checks that listeners bound to a target object and listeners added at run time behave
 * differently when an event is cleared or its owner is copied, and that a toggle group reports
 * each change. Each test opens a headless host first, builds a small canvas tree and then invokes
 * the event directly or clicks at screen positions. Results are read from lists of strings, so
 * order and count are both checked.
 */
using System.Numerics;
using Engine;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>
/// Name is read when the call arrives, so an entry tells which object was reached: a copy logs
/// "panel(Clone)", its template "panel".
/// </summary>
public class Counter : MonoBehaviour
{
    public List<string> Heard = new();
    public void Hit() => Heard.Add(Name);
}

public class UiEventTests
{
    [Fact]
    public void RemoveAllListenersKeepsPersistentOnes()
    {
        using var host = UiTestKit.Host();
        var go = new GameObject("target");
        var counter = go.AddComponent<Counter>();
        var e = new UiEvent();
        var heard = new List<string>();
        e.AddPersistentListener(counter, c => c.Hit());
        e.AddListener(() => heard.Add("runtime"));
        e.RemoveAllListeners();
        e.Invoke();
        Assert.Equal(new[] { "target" }, counter.Heard);
        Assert.Empty(heard);
        Assert.Equal((1, 0), (e.PersistentListenerCount, e.RuntimeListenerCount));
    }

    [Fact]
    public void ACopiedButtonCallsTheCopysOwnTargetAndDropsRunTimeListeners()
    {
        using var host = UiTestKit.Host();
        var canvas = UiTestKit.Canvas();
        var template = UiTestKit.Box("panel", canvas.Transform, Vector2.Zero, new Vector2(100, 100));
        var counter = template.GameObject.AddComponent<Counter>();
        var button = template.GameObject.AddComponent<Button>();
        var runtime = new List<string>();
        button.OnClick.AddPersistentListener(counter, c => c.Hit());
        button.OnClick.AddListener(() => runtime.Add("runtime"));

        var copy = EngineObject.Instantiate(template.GameObject, canvas.Transform);
        // Only the copy's event is invoked, so an entry in the template's counter would mean the
        // copied listener still pointed at the old target.
        copy.GetComponent<Button>()!.OnClick.Invoke();

        Assert.Equal(new[] { "panel(Clone)" }, copy.GetComponent<Counter>()!.Heard);
        Assert.Empty(counter.Heard);
        Assert.Empty(runtime);
        Assert.NotSame(button.OnClick, copy.GetComponent<Button>()!.OnClick);
    }

    [Fact]
    public void ToggleReportsChangesAndGroupKeepsOneOn()
    {
        using var host = UiTestKit.Host();
        var canvas = UiTestKit.Canvas();
        var group = canvas.GameObject.AddComponent<ToggleGroup>();
        var seen = new List<string>();
        Toggle Make(string n, float x)
        {
            var t = UiTestKit.Box(n, canvas.Transform, new Vector2(x, 0), new Vector2(80, 80)).GameObject.AddComponent<Toggle>();
            group.Register(t);
            t.OnValueChanged.AddListener(v => seen.Add($"{n}={v}"));
            return t;
        }
        var a = Make("a", -100);
        var b = Make("b", 100);
        // The screen is 720 by 1280, so its centre is (360, 640) and the boxes at -100 and 100 lie
        // under x = 260 and 460.
        host.Click(new Vector2(260, 640));
        host.Click(new Vector2(460, 640));
        // Clicking the toggle that is already on must neither switch it off nor report anything,
        // so the list stays at three entries.
        host.Click(new Vector2(460, 640));
        Assert.Equal(new[] { "a=True", "a=False", "b=True" }, seen);
        Assert.True(b.IsOn);
    }
}
