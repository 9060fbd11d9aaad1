using System.Numerics;

namespace Engine.Drawing;

/// <summary>What a camera clears its target to before drawing.</summary>
public enum CameraClearFlags { SolidColor, Nothing }

/// <summary>
/// An orthographic camera looking down -z at its transform's position. Screen points are pixels with the origin
/// at the bottom left and y up; z of a screen point is the distance in front of the camera.
/// </summary>
public sealed class Camera : Behaviour
{
    /// <summary>The first enabled camera tagged "MainCamera", else the enabled camera with the lowest depth; null when there is none.</summary>
    public static Camera? Main
    {
        get
        {
            // By index: asked for every frame, and the list's enumerator would be boxed.
            var all = EngineLoop.Current.Drawing.Cameras;
            for (int i = 0; i < all.Count; i++) if (all[i].CompareTag("MainCamera")) return all[i];
            Camera? best = null;
            for (int i = 0; i < all.Count; i++) if (best == null || all[i].Depth < best.Depth) best = all[i];
            return best;
        }
    }

    public static IReadOnlyList<Camera> AllCameras => EngineLoop.Current.Drawing.Cameras;

    /// <summary>Half the view's height in world units.</summary>
    public float OrthographicSize { get; set; } = 5.35f;
    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f, 1f);
    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.SolidColor;
    /// <summary>Bit mask of the object layers drawn.</summary>
    public int CullingMask { get; set; } = -1;
    /// <summary>Cameras draw from the lowest depth up.</summary>
    public float Depth { get; set; }
    /// <summary>Where the camera draws; null draws to the window.</summary>
    public RenderTexture? TargetTexture { get; set; }
    /// <summary>Full-screen passes run over the camera's picture after it is drawn, in order; each material samples it as "_MainTex".</summary>
    public List<Material> PostPasses { get; } = new();

    /// <summary>Width in pixels of what the camera draws into.</summary>
    public int PixelWidth => TargetTexture?.Width ?? EngineLoop.Current.Screen.Width;
    public int PixelHeight => TargetTexture?.Height ?? EngineLoop.Current.Screen.Height;
    public float Aspect => (float)PixelWidth / PixelHeight;
    /// <summary>The world rectangle in view.</summary>
    public Rect ViewRect
    {
        get
        {
            var p = Transform.Position;
            float h = OrthographicSize, w = h * Aspect;
            return new Rect(p.X - w, p.Y - h, 2 * w, 2 * h);
        }
    }

    /// <summary>Pixels per world unit on the target.</summary>
    public float PixelsPerUnit => PixelHeight / (2f * OrthographicSize);

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        return new Vector3(v.X * PixelWidth, v.Y * PixelHeight, v.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) =>
        ViewportToWorldPoint(new Vector3(screen.X / PixelWidth, screen.Y / PixelHeight, screen.Z));

    /// <summary>Viewport points run 0..1 from the bottom left.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var r = ViewRect;
        return new Vector3((world.X - r.X) / r.Width, (world.Y - r.Y) / r.Height, world.Z - Transform.Position.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var r = ViewRect;
        return new Vector3(r.X + viewport.X * r.Width, r.Y + viewport.Y * r.Height, Transform.Position.Z + viewport.Z);
    }

    public Vector3 ScreenToViewportPoint(Vector3 screen) => new(screen.X / PixelWidth, screen.Y / PixelHeight, screen.Z);

    [NonCopied] internal long EnableSequence;

    internal override void CallOnEnable() => EngineLoop.Current.Drawing.Add(this);
    internal override void CallOnDisable() => EngineLoop.Current.Drawing.Remove(this);
}
