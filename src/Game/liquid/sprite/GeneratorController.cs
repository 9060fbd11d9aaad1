using System.Globalization;
using Engine;
using Engine.Drawing;
using Engine.Physics;

namespace Game.Liquid;

/// <summary>
/// A demonstration water wheel: its spin charges a battery that lights a lamp, with "Volts" and "RPM" readouts;
/// the mouse buttons make its liquid spawner pour faster or slower.
/// </summary>
public class GeneratorController : MonoBehaviour
{
    public SpriteRenderer? lamp, glow;
    /// <summary>Brightness of the lamp's light, 0..40.</summary>
    public float point;
    public TextMesh? _text, _text2;
    public Fluxel_Spawner? spawner;
    public float battery;
    public float currentLosesCoef = 0.975f;
    [NonCopied] Rigidbody2D? rb;
    public Color _c;
    public float _speed;
    public int relaxFrames = 30;
#pragma warning disable IDE1006 // a given field name
    [NonCopied] int _frames;
#pragma warning restore IDE1006
    [NonCopied] float avgVolts, avgRpm;

    protected override void Start() => rb = GetComponent<Rigidbody2D>();

    protected override void Update()
    {
        if (spawner == null) return;
        _speed = spawner.Speed;
        if (Input.GetMouseButton(0)) _speed += 0.1f;
        if (Input.GetMouseButton(1)) _speed -= 0.1f;
        spawner.Speed = Math.Clamp(_speed, 1f, 60f);
    }

    protected override void FixedUpdate()
    {
        if (rb == null) return;
        battery += rb.AngularVelocity / 360f;
        battery *= currentLosesCoef;
        if (battery < 0.1f) battery = 0f;
        if (lamp != null)
        {
            _c = lamp.Color;
            lamp.Color = _c.WithAlpha(Mathf.Lerp(0f, 1f, battery * 0.01f));
            _c = lamp.Color;
        }
        point = Mathf.Lerp(0f, 40f, battery * 0.003f);
        PrintResults(rb.AngularVelocity / 6.28f, Mathf.Lerp(0f, 110f, _c.A));
    }

    /// <summary>Averages the readouts over <see cref="relaxFrames"/> samples before showing them.</summary>
    public void PrintResults(float rpm, float volts)
    {
        avgRpm += rpm;
        avgVolts += volts;
        if (++_frames < relaxFrames) return;
        var inv = CultureInfo.InvariantCulture;
        if (_text != null) _text.Text = "Volts \n" + (avgVolts / relaxFrames).ToString("00.00", inv);
        if (_text2 != null) _text2.Text = "RPM \n " + (avgRpm / relaxFrames).ToString("0", inv);
        avgRpm = avgVolts = 0f;
        _frames = 0;
    }
}
