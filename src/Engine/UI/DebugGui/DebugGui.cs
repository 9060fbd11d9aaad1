using System.Numerics;

namespace Engine.UI.DebugGui;

/// <summary>The immediate-mode debug interface (placeholder until its drawing lands).</summary>
public sealed class DebugGui
{
    internal void RunFrame(EngineLoop loop) { }
    /// <summary>Whether a point (pixels, origin top left, y down) lies on a debug window.</summary>
    public bool Contains(Vector2 guiPoint) => false;
}
