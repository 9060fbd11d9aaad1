using Engine.Physics;

namespace Engine;

/// <summary>A behaviour written by the game: override the lifecycle hooks it needs (see <see cref="Behaviour"/>).</summary>
public abstract partial class MonoBehaviour : Behaviour
{
    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void FixedUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    /// <summary>Called on every active behaviour when the window gains (true) or loses (false) focus.</summary>
    protected internal virtual void OnApplicationFocus(bool hasFocus) { }
    protected internal virtual void OnApplicationPause(bool paused) { }
    /// <summary>Called on every active behaviour once, when the game quits, before objects are torn down.</summary>
    protected internal virtual void OnApplicationQuit() { }

    // Physics callbacks, delivered after each physics step.
    protected internal virtual void OnCollisionEnter2D(Collision2D collision) { }
    protected internal virtual void OnCollisionStay2D(Collision2D collision) { }
    protected internal virtual void OnCollisionExit2D(Collision2D collision) { }
    protected internal virtual void OnTriggerEnter2D(Collider2D other) { }
    protected internal virtual void OnTriggerStay2D(Collider2D other) { }
    protected internal virtual void OnTriggerExit2D(Collider2D other) { }

    // Pointer callbacks on this object's colliders.
    protected internal virtual void OnMouseDown() { }
    protected internal virtual void OnMouseUp() { }
    protected internal virtual void OnMouseUpAsButton() { }
    protected internal virtual void OnMouseDrag() { }

    /// <summary>
    /// Runs Start once more at the next start step, as for a new copy (a pooled copy handed out again starts as a
    /// fresh one would, in the same order); until then the behaviour gets no Update. Nothing while a Start is due.
    /// </summary>
    protected void StartAgain()
    {
        if (!started || IsDestroyed) return;
        started = false;
        if (IsActiveAndEnabled) EngineLoop.Current.Behaviours.Requeue(this);
    }

    internal override void CallAwake() => Awake();
    internal override void CallOnEnable() => OnEnable();
    internal override void CallOnDisable() { StopAllRoutines(); OnDisable(); }
    internal override void CallOnDestroy() => OnDestroy();
    internal override void CallStart() => Start();

    [NonCopied] internal bool wantsUpdate = true, wantsLateUpdate = true, wantsFixedUpdate = true;
    /// <summary>The physics and pointer callbacks this behaviour's type overrides, once looked up; -1 before.</summary>
    [NonCopied] internal int callbackMask = -1;
}
