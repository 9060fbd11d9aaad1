using System.Numerics;
using Engine.Drawing;
using Raylib_cs;

namespace Engine.RaylibHost.Rendering;

/// <summary>
/// Draws the cameras in depth order, each with the renderers it sees sorted back to front, into the window or
/// its render target; then the camera's full-screen passes; then the interface. Created once the window is open.
/// </summary>
public sealed partial class SceneRenderer : IFrameRenderer
{
    readonly TextureCache textures = new();
    readonly ShaderLibrary shaders = new();
    readonly MaterialBinder binder;
    readonly Dictionary<Drawing.Camera, Drawing.RenderTexture> passInputs = new(ReferenceEqualityComparer.Instance);
    readonly List<(string path, int scale, Action<bool>? done)> screenshots = new();
    // Reused each frame, so drawing allocates nothing.
    readonly List<Drawing.Camera> camerasInOrder = new();
    readonly List<Drawing.Renderer> visible = new();
    // What was drawn into each render target since its last clear; a target missing here may hold anything.
    readonly Dictionary<Drawing.RenderTexture, TileCoverage> coverage = new(ReferenceEqualityComparer.Instance);
    Drawing.Camera camera = null!;
    float ppu;
    int targetHeight;

    public SceneRenderer()
    {
        binder = new MaterialBinder(shaders, textures);
        // Particles without a sprite of their own draw this one.
        textures.Queue(Dot);
        // The window is open by now, so labels can be measured with the real font.
        Text.FontLibrary.Install();
    }

    /// <summary>Saves a PNG of the next finished frame (interface included) to <paramref name="path"/>; <paramref name="done"/> says whether it was written.</summary>
    public void RequestScreenshot(string path, Action<bool>? done = null) => screenshots.Add((path, 1, done));

    /// <summary>As <see cref="RequestScreenshot(string, Action{bool}?)"/>, scaled up <paramref name="superSize"/> times.</summary>
    public void RequestScreenshot(string path, int superSize, Action<bool>? done = null) => screenshots.Add((path, Math.Max(1, superSize), done));

    /// <summary>Rasterises these sprites now instead of on first use.</summary>
    public void Preload(IEnumerable<Sprite> sprites) => textures.Preload(sprites);

    /// <summary>Has <paramref name="sprite"/> rasterised on a worker thread and its texture made a few frames later, before its first use if there is time.</summary>
    public void PreloadSoon(Sprite sprite) => textures.Queue(sprite);

    public void DrawFrame(EngineLoop loop)
    {
        var drawing = loop.Drawing;
        shaders.Drawing = drawing;
        drawing.FollowScreen();
        Rlgl.DisableBackfaceCulling();
        var cams = drawing.CamerasByDepth(camerasInOrder);
        if (cams.Count == 0) Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 255));
        foreach (var cam in cams) DrawCamera(drawing, cam);
        UI.UiRenderer.Draw(loop, textures);
        TakeScreenshots();
        textures.EndFrame();
    }

    void DrawCamera(DrawingSystem drawing, Drawing.Camera cam)
    {
        camera = cam;
        var final = cam.TargetTexture;
        var target = final;
        if (cam.PostPasses.Count > 0) target = PassInput(cam);
        int w = target?.Width ?? Raylib.GetScreenWidth(), h = target?.Height ?? Raylib.GetScreenHeight();
        if (target != null) Raylib.BeginTextureMode(textures.Target(target));
        bool cleared = cam.ClearFlags == CameraClearFlags.SolidColor || target != final;
        if (cleared) Clear(target, cam.BackgroundColor, w, h);
        var drawn = target == null ? null : Recorded(target, cleared, w, h, cam.BackgroundColor);
        DrawRenderers(drawing, cam, w, h, drawn);
        if (target != null) Raylib.EndTextureMode();
        if (target != final) DrawPasses(cam, target!, final);
    }

    /// <summary>
    /// Clears what the camera draws into. A render target whose drawn tiles are known is cleared only around them
    /// (and not at all when nothing was drawn): the rest still holds the same colour from the last clear.
    /// </summary>
    void Clear(Drawing.RenderTexture? target, Color color, int w, int h)
    {
        if (target != null && Known(target, w, h) is { Whole: false } kept && kept.ClearColor == color)
        {
            if (kept.Bounds() is not var (x0, y0, x1, y1)) return;
            Raylib.BeginScissorMode(x0, y0, x1 - x0, y1 - y0);
            Raylib.ClearBackground(color.ToRl());
            Raylib.EndScissorMode();
            return;
        }
        Raylib.ClearBackground(color.ToRl());
    }

    /// <summary>What was drawn into <paramref name="target"/> since its last clear, when that is known.</summary>
    TileCoverage? Known(Drawing.RenderTexture target, int w, int h) =>
        coverage.TryGetValue(target, out var c) && c.Version == target.Version && c.Made == textures.TargetsMade && c.Width == w && c.Height == h ? c : null;

    /// <summary>The coverage to mark while drawing into <paramref name="target"/>, or null when what it holds is not known.</summary>
    TileCoverage? Recorded(Drawing.RenderTexture target, bool cleared, int w, int h, Color clearColor)
    {
        if (cleared)
        {
            if (!coverage.TryGetValue(target, out var fresh)) coverage[target] = fresh = new TileCoverage();
            fresh.Clear(w, h, target.Version, textures.TargetsMade, clearColor);
            return fresh;
        }
        if (Known(target, w, h) is { } kept) return kept;
        coverage.Remove(target);
        return null;
    }

    void DrawRenderers(DrawingSystem drawing, Drawing.Camera cam, int w, int h, TileCoverage? drawn)
    {
        targetHeight = h;
        ppu = h / (2f * cam.OrthographicSize);
        var p = cam.Transform.Position;
        var view = new Camera2D(new Vector2(w / 2f, h / 2f), new Vector2(p.X, -p.Y), 0f, ppu);
        QuadDraw.Record(drawn, new Vector2(p.X, p.Y), ppu);
        Raylib.BeginMode2D(view);
        foreach (var r in drawing.Visible(cam, visible))
        {
            bool clipped = BeginMask(drawing, r, w, h);
            Draw(r);
            if (clipped) { binder.End(); Raylib.EndScissorMode(); }
        }
        binder.End();
        Raylib.EndMode2D();
        QuadDraw.Record(null);
    }

    void Draw(Drawing.Renderer r)
    {
        switch (r)
        {
            case SpriteRenderer s: DrawSprite(s); break;
            case Drawing.ParticleSystem ps: DrawParticles(ps); break;
            case TrailRenderer t: DrawTrail(t); break;
            case LineRenderer l: DrawLine(l); break;
            case TextMesh t: DrawText(t); break;
            case FullScreenQuad q: DrawQuad(q); break;
        }
    }

    bool BeginMask(DrawingSystem drawing, Drawing.Renderer r, int w, int h)
    {
        if (r is not SpriteRenderer { MaskInteraction: SpriteMaskInteraction.VisibleInsideMask }) return false;
        Drawing.SpriteMask? mask = null;
        var masks = drawing.Masks;
        for (int i = 0; i < masks.Count && mask == null; i++)
            if (masks[i].Affects(r) && masks[i].Sprite != null) mask = masks[i];
        if (mask == null) return false;
        var b = mask.Bounds;
        var lo = camera.WorldToViewportPoint(new Vector3(b.XMin, b.YMax, 0));
        var hi = camera.WorldToViewportPoint(new Vector3(b.XMax, b.YMin, 0));
        int x0 = (int)MathF.Floor(lo.X * w), y0 = (int)MathF.Floor((1f - lo.Y) * h);
        int x1 = (int)MathF.Ceiling(hi.X * w), y1 = (int)MathF.Ceiling((1f - hi.Y) * h);
        binder.End();
        Raylib.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        return true;
    }

    Drawing.RenderTexture PassInput(Drawing.Camera cam)
    {
        int w = cam.TargetTexture?.Width ?? Raylib.GetScreenWidth(), h = cam.TargetTexture?.Height ?? Raylib.GetScreenHeight();
        if (!passInputs.TryGetValue(cam, out var rt)) passInputs[cam] = rt = new Drawing.RenderTexture(w, h) { Name = cam.Name + " passes" };
        rt.Resize(w, h);
        return rt;
    }

    void DrawPasses(Drawing.Camera cam, Drawing.RenderTexture input, Drawing.RenderTexture? final)
    {
        if (final != null) coverage.Remove(final);
        if (final != null) Raylib.BeginTextureMode(textures.Target(final));
        var tex = textures.Target(input).Texture;
        var dst = new Rectangle(0, 0, final?.Width ?? Raylib.GetScreenWidth(), final?.Height ?? Raylib.GetScreenHeight());
        foreach (var m in cam.PostPasses)
        {
            binder.Use(m);
            Raylib.DrawTexturePro(tex, new Rectangle(0, 0, tex.Width, -tex.Height), dst, Vector2.Zero, 0f, Raylib_cs.Color.White);
        }
        binder.End();
        if (final != null) Raylib.EndTextureMode();
    }

    void TakeScreenshots()
    {
        if (screenshots.Count == 0) return;
        // The interface's last quads are still in the batch: drawn first, or the picture would miss them.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        foreach (var (path, scale, done) in screenshots)
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (dir != null) Directory.CreateDirectory(dir);
            var shot = scale == 1 ? image : Raylib.ImageCopy(image);
            if (scale != 1) Raylib.ImageResizeNN(ref shot, image.Width * scale, image.Height * scale);
            bool ok = Raylib.ExportImage(shot, path);
            if (scale != 1) Raylib.UnloadImage(shot);
            if (!ok) Debug.LogError($"Screenshot could not be written to {path}");
            done?.Invoke(ok);
        }
        Raylib.UnloadImage(image);
        screenshots.Clear();
    }

    public void Dispose()
    {
        Text.FontLibrary.Unload();
        textures.Dispose();
        shaders.Dispose();
    }
}
