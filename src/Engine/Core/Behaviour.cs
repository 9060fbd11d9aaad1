namespace Engine;

/// <summary>
/// A component that can be switched on and off. The lifecycle, in order:
/// <list type="number">
/// <item>Awake: once, when the object first becomes active in the hierarchy (at once for an object
/// created or copied while active; a copy of an inactive template wakes only at its first activation).
/// Awake runs even if the behaviour itself is disabled.</item>
/// <item>OnEnable: every time the behaviour becomes enabled and active in the hierarchy, right after Awake the first time.
/// If Awake deactivates the object, OnEnable does not run.</item>
/// <item>Start: once, before the behaviour's first Update; a behaviour enabled during a frame starts on the next frame.
/// <see cref="MonoBehaviour.StartAgain"/> asks for one more, for a copy a pool hands out again.</item>
/// <item>FixedUpdate, Update, LateUpdate: each frame while enabled and active (see <see cref="EngineLoop.RunFrame"/>).</item>
/// <item>OnDisable: every time it stops being enabled and active; its routines stop here.</item>
/// <item>OnDestroy: once, when it is torn down, which Destroy defers to the end of the frame and DestroyImmediate does at once.
/// Only behaviours that woke get OnDestroy.</item>
/// </list>
/// </summary>
public abstract class Behaviour : Component
{
    bool enabled = true;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            if (!IsDestroyed && awoken) Lifecycle.RefreshEnabled(this);
        }
    }

    /// <summary>True while enabled and its object is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    internal virtual void CallAwake() { }
    internal virtual void CallOnEnable() { }
    internal virtual void CallOnDisable() { }
    internal virtual void CallOnDestroy() { }
    internal virtual void CallStart() { }
}
