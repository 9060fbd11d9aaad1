using System.Numerics;
using Engine.Drawing;
using Engine.RaylibHost.Rendering;
using Engine.UI;
using Raylib_cs;

namespace Engine.RaylibHost.UI;

/// <summary>
/// Draws every canvas of the loop over the world, in sorting order, then the debug interface. Interface space is
/// screen pixels with y up; the window is drawn y down, so every point is flipped here.
/// </summary>
public static partial class UiRenderer
{
    static TextureCache textures = new();
    static readonly List<UiNode> nodes = new();
    static float screenHeight;

    /// <summary>As <see cref="Draw(EngineLoop)"/>, with the scene's textures: a sprite or target used by both has one GPU copy.</summary>
    internal static void Draw(EngineLoop loop, TextureCache shared)
    {
        textures = shared;
        Draw(loop);
    }

    public static void Draw(EngineLoop loop)
    {
        screenHeight = Raylib.GetScreenHeight();
        Rlgl.DisableBackfaceCulling();
        var canvases = loop.Ui.RootCanvases;
        for (int ci = 0; ci < canvases.Count; ci++)
        {
            var canvas = canvases[ci];
            nodes.Clear();
            UiTree.Collect(canvas, nodes);
            Rect? clip = null;
            foreach (var n in nodes)
            {
                if (!n.Visible || n.Alpha <= 0f) continue;
                if (n.Clip != clip) { SetClip(n.Clip); clip = n.Clip; }
                switch (n.Graphic)
                {
                    case Engine.UI.Image img: DrawImage(img, n.Alpha); break;
                    case Label label: DrawLabel(label, n.Alpha); break;
                    case RawImage raw: DrawRawImage(raw, n.Alpha); break;
                    default: DrawCustom(n.Graphic, n.Alpha); break;
                }
            }
            if (clip != null) Raylib.EndScissorMode();
        }
        DrawDebugGui(loop.Ui.DebugGui);
    }

    static readonly Dictionary<Type, Action<Graphic, float>> drawers = new();

    /// <summary>
    /// Draws graphics of type <typeparamref name="T"/> (an interface skeleton, say) in their place in the canvas order.
    /// The callback gets the graphic and the alpha of its canvas groups; <see cref="ToWindow(Vector3)"/> turns its points into window pixels.
    /// </summary>
    public static void AddDrawer<T>(Action<T, float> draw) where T : Graphic => drawers[typeof(T)] = (g, a) => draw((T)g, a);

    static void DrawCustom(Graphic g, float alpha)
    {
        for (var t = g.GetType(); t != null && t != typeof(Graphic); t = t.BaseType)
            if (drawers.TryGetValue(t, out var draw)) { draw(g, alpha); return; }
    }

    static void SetClip(Rect? clip)
    {
        Raylib.EndScissorMode();
        if (clip is not { } r) return;
        Raylib.BeginScissorMode((int)MathF.Floor(r.XMin), (int)MathF.Floor(screenHeight - r.YMax), (int)MathF.Ceiling(r.Width), (int)MathF.Ceiling(r.Height));
    }

    /// <summary>A point of interface space (y up) in window pixels (y down).</summary>
    public static Vector2 ToWindow(Vector3 world) => new(world.X, screenHeight - world.Y);

    static Vector2 ToWindow(Transform t, float x, float y) => ToWindow(t.TransformPoint(new Vector3(x, y, 0)));

    static Raylib_cs.Color Rl(Engine.Color c) => new((byte)(Mathf.Clamp01(c.R) * 255), (byte)(Mathf.Clamp01(c.G) * 255), (byte)(Mathf.Clamp01(c.B) * 255), (byte)(Mathf.Clamp01(c.A) * 255));

    static Engine.Color Tinted(Graphic g, float alpha)
    {
        var c = g.Color * g.TransitionTint;
        c.A *= alpha;
        return c;
    }

    /// <summary>Switches to the graphic's material, if it has one of its own; true when <see cref="EndMaterial"/> must switch back.</summary>
    static bool BeginMaterial(Graphic g)
    {
        if (!g.MaterialForRendering.Greyscale || UiShaders.Grey is not { } grey) return false;
        Raylib.BeginShaderMode(grey);
        return true;
    }

    static void EndMaterial(bool begun)
    {
        if (begun) Raylib.EndShaderMode();
    }
}
