using System.Numerics;

namespace Engine.UI.DebugGui;

public enum DebugGuiCommandKind { Box, Text, PushClip, PopClip }

/// <summary>One drawing step of the debug interface, in pixels with the origin at the top left, y down.</summary>
public readonly record struct DebugGuiCommand(DebugGuiCommandKind Kind, Rect Rect, Color Color, string? Text = null, float Size = 0f);

/// <summary>A component (a console, a developer panel) that draws debug controls each frame.</summary>
public interface IDebugGuiClient
{
    /// <summary>Called once a frame, after LateUpdate, to lay out and handle this client's controls.</summary>
    void OnDebugGui(DebugGui gui);
}
