namespace Engine.Drawing;

/// <summary>
/// Keeps the cameras and renderers that are enabled and active, in the order they were enabled, and resizes
/// screen-sized render targets when the window changes size. Runs headless too; only the host draws.
/// </summary>
public sealed class DrawingSystem : EngineModule
{
    readonly List<Camera> cameras = new();
    readonly List<Renderer> renderers = new();
    readonly List<SpriteMask> masks = new();
    readonly List<(RenderOrder.Key key, Renderer r)> keyed = new();
    readonly List<WeakReference<RenderTexture>> screenTargets = new();
    readonly Dictionary<string, string> shaderSources = new(StringComparer.Ordinal);
    long sequence;
    int screenVersion = -1;

    /// <summary>The drawing system of the running loop.</summary>
    public static DrawingSystem Current => EngineLoop.Current.Drawing;

    public IReadOnlyList<Camera> Cameras => cameras;
    public IReadOnlyList<Renderer> Renderers => renderers;
    /// <summary>The sprite masks that are enabled and active.</summary>
    public IReadOnlyList<SpriteMask> Masks => masks;

    /// <summary>
    /// Cameras in drawing order: by depth, then in the order they were enabled; written into
    /// <paramref name="into"/> when given (a frame then allocates nothing).
    /// </summary>
    public List<Camera> CamerasByDepth(List<Camera>? into = null)
    {
        var list = into ?? new List<Camera>(cameras.Count);
        list.Clear();
        list.AddRange(cameras);
        list.Sort((a, b) => a.Depth != b.Depth ? a.Depth.CompareTo(b.Depth) : a.EnableSequence.CompareTo(b.EnableSequence));
        return list;
    }

    /// <summary>The renderers <paramref name="camera"/> sees, back to front; written into <paramref name="into"/> when given.</summary>
    public List<Renderer> Visible(Camera camera, List<Renderer>? into = null)
    {
        keyed.Clear();
        foreach (var r in renderers)
            if ((camera.CullingMask & (1 << (r.GameObject.Layer & 31))) != 0 && r.IsVisible) keyed.Add((RenderOrder.KeyOf(r), r));
        keyed.Sort((a, b) => a.key.CompareTo(b.key));
        var list = into ?? new List<Renderer>(keyed.Count);
        list.Clear();
        foreach (var (_, r) in keyed) list.Add(r);
        return list;
    }

    /// <summary>Set by a host that draws: has a sprite's texture made ahead of its first draw. Headless it stays null.</summary>
    public Action<Sprite>? SpritePreparer { get; set; }

    /// <summary>
    /// Has the host make <paramref name="sprite"/>'s texture ahead of its first draw (a loading screen's work): the
    /// window host rasterises it on a worker thread and makes the texture on a later frame; nothing headless.
    /// </summary>
    public void Prepare(Sprite? sprite)
    {
        if (sprite != null) SpritePreparer?.Invoke(sprite);
    }

    /// <summary>
    /// Gives the host the GLSL fragment source of the material shader <paramref name="name"/> (compiled against the
    /// host's default vertex shader on first use). Defining a name again replaces its source for shaders not yet built.
    /// </summary>
    public void DefineShader(string name, string fragmentSource)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        shaderSources[name] = fragmentSource;
    }

    /// <summary>The fragment source defined for <paramref name="name"/>, or null when none was.</summary>
    public string? ShaderSource(string name) => shaderSources.GetValueOrDefault(name);

    internal void Add(Camera c) { c.EnableSequence = ++sequence; cameras.Add(c); }
    internal void Remove(Camera c) => cameras.Remove(c);
    internal void Add(Renderer r) { r.EnableSequence = ++sequence; renderers.Add(r); }
    internal void Remove(Renderer r) => renderers.Remove(r);

    internal void Add(SpriteMask m) => masks.Add(m);
    internal void Remove(SpriteMask m) => masks.Remove(m);

    internal void TrackScreenSized(RenderTexture rt) => screenTargets.Add(new WeakReference<RenderTexture>(rt));

    /// <summary>Brings screen-sized targets to the screen's size; called by the host before drawing and after each frame.</summary>
    public void FollowScreen()
    {
        var s = Loop.Screen;
        if (s.Version == screenVersion) return;
        screenVersion = s.Version;
        screenTargets.RemoveAll(w => !w.TryGetTarget(out _));
        foreach (var w in screenTargets)
            if (w.TryGetTarget(out var rt) && rt.FollowsScreen) rt.Resize(s.Width, s.Height);
    }

    protected internal override void OnEndOfFrame() => FollowScreen();
}
