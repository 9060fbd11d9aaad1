using System.Numerics;
using Engine;
using Engine.Drawing;

namespace Game.Level;

public partial class HeroCamera
{
    /// <summary>Shakes a second about this many times, on a fixed pattern (no draw from the level's random source).</summary>
    const float ShakeFrequency = 28f;

    [NonCopied] float shakeStrength, shakeLength, shakeElapsed;
    [NonCopied] Vector3 shakeOffset;

    /// <summary>The view shown as shaken just now, for tests and for effects that must not shake with it.</summary>
    public Vector3 ShakeOffset => shakeOffset;

    /// <summary>
    /// A short shake of the main view, <paramref name="strength"/> world units at first and fading out over
    /// <paramref name="seconds"/> of game time; a stronger shake replaces a weaker one still running.
    /// </summary>
    public static void Shake(float strength, float seconds)
    {
        if (Camera.Main is not { } main || main.GetComponent<HeroCamera>() is not { } rig) return;
        float left = rig.shakeLength > 0f ? rig.shakeStrength * (1f - rig.shakeElapsed / rig.shakeLength) : 0f;
        if (strength < left) return;
        rig.shakeStrength = strength;
        rig.shakeLength = MathF.Max(seconds, 0.01f);
        rig.shakeElapsed = 0f;
    }

    // The offset of the last frame is taken back first, so zooms and moves of the view keep their own place.
    void StepShake()
    {
        if (defaultCamera == null) return;
        var t = defaultCamera.Transform;
        t.Position -= shakeOffset;
        shakeOffset = Vector3.Zero;
        if (shakeLength <= 0f) return;
        shakeElapsed += Time.DeltaTime;
        if (shakeElapsed >= shakeLength)
        {
            shakeLength = 0f;
            return;
        }
        float fade = 1f - shakeElapsed / shakeLength;
        float a = shakeStrength * fade * fade;
        float phase = shakeElapsed * ShakeFrequency;
        shakeOffset = new Vector3(MathF.Sin(phase * 6.283f) * a, MathF.Cos(phase * 4.71f + 1.3f) * a * 0.7f, 0f);
        t.Position += shakeOffset;
    }
}
