using Engine;

namespace Game.Tests.framework.events;

/// <summary>A listener object whose callbacks write "name:payload" into a shared list.</summary>
public sealed class Listener
{
    readonly string name;
    readonly List<string> log;
    public Listener(string name, List<string> log) { this.name = name; this.log = log; }

    public void OnLevel(EventKey.StartNewLevel e) => log.Add($"{name}:{e.Level}");
    public void OnSignal() => log.Add($"{name}:signal");
}

/// <summary>A component that listens to the bus and forgets to unsubscribe.</summary>
public sealed class ForgetfulListener : MonoBehaviour
{
    public List<string>? log;
    public void OnLevel(EventKey.StartNewLevel e) => log!.Add($"forgetful:{e.Level}");
}
