using Engine;

namespace Game.Tests.framework;

/// <summary>A headless engine with every singleton and switch reset, recording the log lines written.</summary>
public sealed class GameHost : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly List<LogLine> Lines = new();

    public GameHost()
    {
        StaticReset.All();
        services.ServiceFakes.Install();
        LogSink.Reset();
        Host = new HeadlessHost();
        LogSink.LineWritten += Lines.Add;
    }

    public EngineLoop Loop => Host.Loop;

    /// <summary>The messages written so far, as "Kind: text".</summary>
    public List<string> Written => Lines.Select(l => $"{l.Type}: {l.Message}").ToList();

    public void Dispose()
    {
        Host.Dispose();
        LogSink.Reset();
        StaticReset.All();
    }
}
