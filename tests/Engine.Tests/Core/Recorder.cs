/*
 * Gives the engine tests a behaviour that logs its hooks as "Id.Hook", and a factory for headless
 * hosts that start from a reset log sink.
 */
using Engine;

namespace Engine.Tests.Core;

/// <summary>A behaviour that writes each hook it receives into a shared list.</summary>
public class Recorder : MonoBehaviour
{
    public List<string> Log = new();
    public string Id = "";
    public Action<Recorder, string>? OnHook;

    void Note(string hook)
    {
        Log.Add($"{Id}.{hook}");
        // Runs after the entry is added, so a callback already sees its own hook in the list.
        OnHook?.Invoke(this, hook);
    }

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected internal override void Update() => Note("Update");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
}

public static class TestHosts
{
    public static HeadlessHost New() { LogSink.Reset(); return new HeadlessHost(); }
}
