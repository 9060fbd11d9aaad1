/*
 * Converts the engine's colours and blend modes to Raylib's just before drawing.
 */
using RlColor = Raylib_cs.Color;

namespace Engine.RaylibHost.Rendering;

internal static class RlConvert
{
    /// <summary>
    /// Clamping comes first because a byte cannot hold a channel outside 0..1; adding 0.5 rounds to
    /// nearest, so 0.5 becomes 128.
    /// </summary>
    public static RlColor ToRl(this Color c) =>
        new((byte)(Mathf.Clamp01(c.R) * 255f + 0.5f), (byte)(Mathf.Clamp01(c.G) * 255f + 0.5f), (byte)(Mathf.Clamp01(c.B) * 255f + 0.5f), (byte)(Mathf.Clamp01(c.A) * 255f + 0.5f));

    /// <summary>
    /// A mode without its own case draws with ordinary alpha blending.
    /// </summary>
    public static Raylib_cs.BlendMode ToRl(this Drawing.BlendMode b) => b switch
    {
        Drawing.BlendMode.Additive => Raylib_cs.BlendMode.Additive,
        // Plain additive under-counts alpha where blobs overlap; adding colours keeps the sum.
        Drawing.BlendMode.AddColors => Raylib_cs.BlendMode.AddColors,
        Drawing.BlendMode.Multiply => Raylib_cs.BlendMode.Multiplied,
        Drawing.BlendMode.Premultiplied => Raylib_cs.BlendMode.AlphaPremultiply,
        _ => Raylib_cs.BlendMode.Alpha,
    };
}
