namespace Engine.Drawing;

/// <summary>
/// An off-screen colour target a camera can draw into and a material can sample. Plain data: the window host
/// makes the GPU texture on first use and remakes it whenever <see cref="Version"/> changes.
/// </summary>
public sealed class RenderTexture : Texture
{
    int width, height;

    /// <param name="width">Width in pixels (at least 1).</param>
    /// <param name="height">Height in pixels (at least 1).</param>
    /// <param name="depth">Bits of depth buffer asked for; kept for callers, 2D drawing needs none.</param>
    public RenderTexture(int width, int height, int depth = 0)
    {
        this.width = Math.Max(1, width);
        this.height = Math.Max(1, height);
        Depth = depth;
    }

    /// <summary>A target that follows the window: the drawing system resizes it whenever the screen changes size.</summary>
    public static RenderTexture ScreenSized(string name = "")
    {
        var s = EngineLoop.Current.Screen;
        var rt = new RenderTexture(s.Width, s.Height) { FollowsScreen = true, Name = name };
        EngineLoop.Current.Drawing.TrackScreenSized(rt);
        return rt;
    }

    public override int Width => width;
    public override int Height => height;
    public int Depth { get; }
    /// <summary>When true, the size tracks the screen's.</summary>
    public bool FollowsScreen { get; set; }
    /// <summary>Bumped on every resize and release, so the GPU copy is remade.</summary>
    public int Version { get; private set; }
    public bool IsReleased { get; private set; }

    /// <summary>Changes the size in pixels; the contents are lost.</summary>
    public void Resize(int newWidth, int newHeight)
    {
        newWidth = Math.Max(1, newWidth);
        newHeight = Math.Max(1, newHeight);
        if (newWidth == width && newHeight == height) return;
        width = newWidth;
        height = newHeight;
        Version++;
    }

    /// <summary>Frees the GPU copy; a later use makes a fresh one.</summary>
    public void Release()
    {
        IsReleased = true;
        Version++;
    }

    /// <summary>Called by the host when it makes the GPU copy again after a release.</summary>
    public void MarkInUse() => IsReleased = false;
}
