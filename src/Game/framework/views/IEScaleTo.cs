/*
 * Drives the object's local scale from one value to another through a single routine, Pass, which
 * all entry points share. Enabling may start Auto, which chains passes from the serialized
 * settings, while ZoomIn, ZoomOut and ScaleTo start one pass with the caller's values and
 * callback. Disabling stops them all.
 */
using System.Collections;
using System.Numerics;
using Engine;

namespace Game.Framework;

/// <summary>A scale animation run by a routine in game time; with <see cref="autoRun"/> it plays on every enabling.</summary>
public class IEScaleTo : MonoBehaviour
{
    public enum ScaleType { None = 0, ZoomIn = 1, ZoomOut = 2, Flicker = 3 }

    public bool autoRun;
    public bool loop;
    public ScaleType scaleType;
    public Vector3 scaleFrom = Vector3.One;
    public Vector3 scaleTo = Vector3.One;
    /// <summary>Seconds of one pass.</summary>
    public float duration = 0.3f;
    /// <summary>Seconds of wait before a zoom pass.</summary>
    public float startDelay;

    protected override void OnEnable()
    {
        if (autoRun && scaleType != ScaleType.None) StartRoutine(Auto());
    }

    /// <summary>
    /// A pass cut short here leaves the scale where it stood and does not invoke its callback.
    /// </summary>
    protected override void OnDisable() => StopAllRoutines();

    /// <summary>Grows from nothing to the scale the object has now.</summary>
    public void ZoomIn(float time, float delayTime, Action? callback) => StartRoutine(Pass(Vector3.Zero, Transform.LocalScale, time, delayTime, callback));

    /// <summary>
    /// The starting scale is read at the call, not after the delay.
    /// </summary>
    public void ZoomOut(float time, float delayTime, Action? callback) => StartRoutine(Pass(Transform.LocalScale, Vector3.Zero, time, delayTime, callback));

    public void ScaleTo(Vector3 from, Vector3 to, float time, float delayTime, Action? callback) => StartRoutine(Pass(from, to, time, delayTime, callback));

    IEnumerator Auto()
    {
        do
        {
            if (scaleType == ScaleType.Flicker)
            {
                // Flicker goes there and back without startDelay, so a cycle at the default
                // duration takes about 0.6 s.
                yield return Pass(scaleFrom, scaleTo, duration, 0f, null);
                yield return Pass(scaleTo, scaleFrom, duration, 0f, null);
            }
            else yield return Pass(scaleFrom, scaleTo, duration, startDelay, null);
        }
        while (loop);
    }

    IEnumerator Pass(Vector3 from, Vector3 to, float time, float delay, Action? callback)
    {
        // The object keeps its present scale during the wait; the starting scale is applied only
        // afterwards.
        if (delay > 0f) yield return new WaitForSeconds(delay);
        Transform.LocalScale = from;
        float elapsed = 0f;
        while (elapsed < time)
        {
            elapsed += Time.DeltaTime;
            Transform.LocalScale = Vector3.Lerp(from, to, Math.Min(elapsed / time, 1f));
            // Leaves without another yield, so the callback runs in the frame that completes the
            // pass.
            if (elapsed >= time) break;
            yield return null;
        }
        // Also serves a time of zero or less, where the loop is skipped and the scale jumps
        // straight to its end.
        Transform.LocalScale = to;
        callback?.Invoke();
    }
}
