using System.Numerics;

namespace Engine.Physics;

/// <summary>Turns a screen position (pixels, origin bottom left) into a world point (metres).</summary>
public delegate Vector2 PointerToWorld(Vector2 screenPosition);

public sealed partial class PhysicsWorld
{
    /// <summary>The default view is 6 m wide, centred on the origin.</summary>
    const float DefaultViewWidth = 6f;
    Collider2D? pressed;

    /// <summary>How pointer positions become world points; the main camera sets it. Null means a 6 m wide view at the origin.</summary>
    public PointerToWorld? PointerToWorld { get; set; }

    /// <summary>
    /// Asked on each press with its screen position: true means the interface took it, so no collider hears it.
    /// Null (the default) lets every press through.
    /// </summary>
    public Func<Vector2, bool>? PointerCaptured { get; set; }

    public Vector2 ScreenToWorld(Vector2 screen) => PointerToWorld != null ? PointerToWorld(screen) : DefaultScreenToWorld(screen);

    /// <summary>The 6 m wide view centred on the origin, used when no camera says otherwise.</summary>
    public Vector2 DefaultScreenToWorld(Vector2 screen)
    {
        var s = Loop.Screen;
        float metresPerPixel = DefaultViewWidth / s.Width;
        return new Vector2((screen.X - s.Width * 0.5f) * metresPerPixel, (screen.Y - s.Height * 0.5f) * metresPerPixel);
    }

    /// <summary>
    /// Pointer picking: a press on a collider sends OnMouseDown to its behaviours, every later frame held sends
    /// OnMouseDrag, and the release sends OnMouseUp (wherever it happens) and OnMouseUpAsButton when still over it.
    /// </summary>
    protected internal override void OnInput()
    {
        var input = Loop.Input;
        if (input.GetMouseButtonDown(0))
        {
            pressed = PointerCaptured?.Invoke(input.PointerPosition) == true ? null : PickAt(input.PointerPosition);
            if (pressed != null) SendPointer(pressed, Callbacks.MouseDown);
        }
        else if (pressed != null && input.GetMouseButton(0)) SendPointer(pressed, Callbacks.MouseDrag);
        if (input.GetMouseButtonUp(0) && pressed != null)
        {
            var released = pressed;
            pressed = null;
            SendPointer(released, Callbacks.MouseUp);
            if (PickAt(input.PointerPosition) == released) SendPointer(released, Callbacks.MouseUpAsButton);
        }
    }

    /// <summary>The collider under a screen point nearest the camera (smallest z); triggers count when queries hit triggers.</summary>
    public Collider2D? PickAt(Vector2 screen)
    {
        FlushPending();
        int n = Queries.Point(ScreenToWorld(screen), Physics2D.DefaultRaycastLayers);
        Collider2D? best = null;
        float bestZ = float.MaxValue;
        for (int i = 0; i < n; i++)
        {
            var c = Queries.Hits[i].Collider!;
            float z = c.Transform.Position.Z;
            if (z < bestZ) { bestZ = z; best = c; }
        }
        return best;
    }

    void SendPointer(Collider2D collider, Callbacks which)
    {
        if (!collider.Exists()) return;
        SendPointerTo(collider.GameObject, which);
        var rbObject = collider.AttachedRigidbody?.GameObject;
        if (rbObject != null && rbObject != collider.GameObject) SendPointerTo(rbObject, which);
    }

    void SendPointerTo(GameObject go, Callbacks which)
    {
        if (!go.ActiveInHierarchy) return;
        var components = go.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not MonoBehaviour m || !m.IsActiveAndEnabled || (CallbackTable.Of(m) & which) == 0) continue;
            try
            {
                switch (which)
                {
                    case Callbacks.MouseDown: m.OnMouseDown(); break;
                    case Callbacks.MouseDrag: m.OnMouseDrag(); break;
                    case Callbacks.MouseUp: m.OnMouseUp(); break;
                    default: m.OnMouseUpAsButton(); break;
                }
            }
            catch (Exception e) { Loop.ReportException(m, CallbackTable.NameOf(which), e); }
        }
    }
}
