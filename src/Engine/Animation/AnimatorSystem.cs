namespace Engine.Animation;

/// <summary>
/// Advances every enabled animator once a frame, right after the tweens (<see cref="EngineLoop.Animators"/>).
/// </summary>
public sealed class AnimatorSystem : EngineModule
{
    readonly List<Animator> animators = new();
    readonly List<Animator> pass = new();

    internal void Register(Animator a) { if (!animators.Contains(a)) animators.Add(a); }
    internal void Unregister(Animator a) => animators.Remove(a);

    /// <summary>Animators being advanced.</summary>
    public int Count => animators.Count;

    protected internal override void OnAnimate(float dt, float unscaledDt)
    {
        pass.Clear();
        pass.AddRange(animators);
        foreach (var a in pass)
            if (a.IsActiveAndEnabled) Loop.Run(a, "Animator", static x => x.a.Advance(x.a.UpdateMode == AnimatorUpdateMode.UnscaledTime ? x.unscaledDt : x.dt), (a, dt, unscaledDt));
        pass.Clear();
    }
}
