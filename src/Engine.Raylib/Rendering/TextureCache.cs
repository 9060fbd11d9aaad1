using System.Collections.Concurrent;
using System.Diagnostics;
using Engine.Drawing;
using Raylib_cs;

namespace Engine.RaylibHost.Rendering;

/// <summary>
/// GPU copies of sprites (rasterised once, on first use or ahead of it on a worker thread) and of render targets
/// (remade when their size changes).
/// </summary>
internal sealed class TextureCache : IDisposable
{
    readonly Dictionary<Sprite, Texture2D> sprites = new(ReferenceEqualityComparer.Instance);
    // Sprites asked for ahead of use: a worker rasterises them in the order asked, and the end of each frame makes
    // the textures of those done, for up to UploadBudget of its time, so no frame waits on a picture being drawn.
    readonly HashSet<Sprite> asked = new(ReferenceEqualityComparer.Instance);
    readonly Queue<Sprite> toRasterise = new();
    readonly ConcurrentQueue<(Sprite sprite, byte[] rgba)> rasterised = new();
    bool working;
    static readonly long UploadBudget = Stopwatch.Frequency / 500;
    readonly Dictionary<Drawing.RenderTexture, (RenderTexture2D target, int version, long used)> targets = new(ReferenceEqualityComparer.Instance);
    /// <summary>Frames a render target may go unused before its GPU copy is freed (callers that remake targets never release the old ones).</summary>
    const int IdleFrames = 120;
    long frame;

    /// <summary>How many GPU render targets were made so far; a fresh one holds nothing known.</summary>
    public long TargetsMade { get; private set; }

    public Texture2D Get(Sprite sprite)
    {
        if (sprite.Source != null) return Get(sprite.Source);
        if (sprites.TryGetValue(sprite, out var t)) return t;
        return Upload(sprite, sprite.Rasterise());
    }

    unsafe Texture2D Upload(Sprite sprite, byte[] rgba)
    {
        Texture2D t;
        fixed (byte* data = rgba)
        {
            var image = new Image { Data = data, Width = sprite.TextureWidth, Height = sprite.TextureHeight, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            t = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(t, TextureFilter.Bilinear);
        // Repeating would let filtering at one edge pick up the opposite edge (a shadow's row above a sprite).
        Raylib.SetTextureWrap(t, TextureWrap.Clamp);
        sprites[sprite] = t;
        return t;
    }

    public Texture2D Get(Drawing.Texture texture) => texture switch
    {
        Drawing.RenderTexture rt => Target(rt).Texture,
        SpriteTexture st => Get(st.Sprite),
        _ => default,
    };

    /// <summary>The GPU target of <paramref name="rt"/>, made again when it was resized or released.</summary>
    public RenderTexture2D Target(Drawing.RenderTexture rt)
    {
        if (targets.TryGetValue(rt, out var entry) && entry.version == rt.Version && !rt.IsReleased)
        {
            targets[rt] = entry with { used = frame };
            return entry.target;
        }
        if (entry.target.Id != 0) Raylib.UnloadRenderTexture(entry.target);
        rt.MarkInUse();
        var target = Raylib.LoadRenderTexture(rt.Width, rt.Height);
        TargetsMade++;
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(target.Texture, TextureWrap.Clamp);
        targets[rt] = (target, rt.Version, frame);
        return target;
    }

    /// <summary>Has <paramref name="sprite"/> rasterised on the worker, its texture made at the end of a later frame.</summary>
    public void Queue(Sprite sprite)
    {
        if (sprite.Source != null || sprites.ContainsKey(sprite) || !asked.Add(sprite)) return;
        lock (toRasterise)
        {
            toRasterise.Enqueue(sprite);
            if (working) return;
            working = true;
        }
        new Thread(RasteriseQueued) { IsBackground = true, Name = "Sprite rasteriser" }.Start();
    }

    void RasteriseQueued()
    {
        while (true)
        {
            Sprite next;
            lock (toRasterise)
            {
                if (!toRasterise.TryDequeue(out next!)) { working = false; return; }
            }
            // A picture that fails here fails again at its first draw, where it is reported as before.
            try { rasterised.Enqueue((next, next.Rasterise())); }
            catch (Exception) { }
        }
    }

    void UploadRasterised()
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetTimestamp() - start < UploadBudget && rasterised.TryDequeue(out var done))
            if (!sprites.ContainsKey(done.sprite)) Upload(done.sprite, done.rgba);
    }

    /// <summary>Ends a frame: makes the textures of sprites rasterised ahead, frees the GPU copies of targets nothing drew into or sampled for a while.</summary>
    public void EndFrame()
    {
        UploadRasterised();
        frame++;
        List<Drawing.RenderTexture>? idle = null;
        foreach (var (rt, entry) in targets)
            if (frame - entry.used > IdleFrames) (idle ??= new()).Add(rt);
        if (idle == null) return;
        foreach (var rt in idle)
        {
            Raylib.UnloadRenderTexture(targets[rt].target);
            targets.Remove(rt);
        }
    }

    /// <summary>Rasterises every sprite given now, so the first frames do not stall.</summary>
    public void Preload(IEnumerable<Sprite> all)
    {
        foreach (var s in all) Get(s);
    }

    public void Dispose()
    {
        lock (toRasterise) toRasterise.Clear();
        rasterised.Clear();
        asked.Clear();
        foreach (var t in sprites.Values) Raylib.UnloadTexture(t);
        foreach (var (t, _, _) in targets.Values) Raylib.UnloadRenderTexture(t);
        sprites.Clear();
        targets.Clear();
    }
}
