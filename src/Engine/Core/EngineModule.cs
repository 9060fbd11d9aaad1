namespace Engine;

/// <summary>
/// A subsystem the loop drives (physics, tweens, UI, audio). Each hook runs at its place in
/// <see cref="EngineLoop.RunFrame"/>; the default does nothing.
/// </summary>
public abstract class EngineModule
{
    protected internal EngineLoop Loop { get; internal set; } = null!;

    /// <summary>Step 1: after input was read; route pointer events.</summary>
    protected internal virtual void OnInput() { }
    /// <summary>Step 2: after every FixedUpdate of one fixed step of <paramref name="dt"/> seconds.</summary>
    protected internal virtual void OnFixedStep(float dt) { }
    /// <summary>Step 5: advance animation by scaled <paramref name="dt"/> and unscaled <paramref name="unscaledDt"/> seconds.</summary>
    protected internal virtual void OnAnimate(float dt, float unscaledDt) { }
    /// <summary>Step 6: after every LateUpdate (layout, cameras).</summary>
    protected internal virtual void OnLateUpdate() { }
    /// <summary>Step 8: after deferred destruction.</summary>
    protected internal virtual void OnEndOfFrame() { }
    protected internal virtual void OnSceneUnloaded(Scene scene) { }
    protected internal virtual void OnSceneLoaded(Scene scene) { }
    /// <summary>When the loop shuts down, after quit hooks and before objects are torn down.</summary>
    protected internal virtual void OnShutdown() { }
}
