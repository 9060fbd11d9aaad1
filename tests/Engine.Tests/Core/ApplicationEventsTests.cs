/*
 * Drives the loop's NotifyFocus by hand and compares what an enabled and a disabled listener write
 * down.
 */
namespace Engine.Tests.Core;

/// <summary>Leaving and coming back to the window: focus first, then the pause that a phone app would get.</summary>
public class ApplicationEventsTests
{
    sealed class Listener : MonoBehaviour
    {
        public readonly List<string> Heard = new();
        protected internal override void OnApplicationFocus(bool hasFocus) => Heard.Add($"focus {hasFocus}");
        protected internal override void OnApplicationPause(bool paused) => Heard.Add($"pause {paused}");
    }

    [Fact]
    public void LosingFocusPausesAndComingBackResumesRunningBehavioursOnly()
    {
        using var host = TestHosts.New();
        var running = new GameObject("on").AddComponent<Listener>();
        var off = new GameObject("off").AddComponent<Listener>();
        off.Enabled = false;
        // Each call sends two callbacks, and focus comes first in both directions. The pause flag
        // is the opposite of the focus flag.
        host.Loop.NotifyFocus(false);
        host.Loop.NotifyFocus(true);
        Assert.Equal(["focus False", "pause True", "focus True", "pause False"], running.Heard);
        Assert.Empty(off.Heard);
    }
}
