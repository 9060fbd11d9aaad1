using Engine.Audio;

namespace Game.Content.Sounds;

/// <summary>Oscillator shapes.</summary>
internal enum Wave { Sine, Triangle, Square, Saw }

/// <summary>
/// A loudness shape: a linear rise over <see cref="Attack"/> seconds, then an exponential fall with time
/// constant <see cref="Decay"/> (0: no fall), and always a short fade at the end so nothing clicks.
/// </summary>
internal readonly record struct Envelope(float Attack, float Decay)
{
    public static Envelope Pluck(float decay) => new(0.004f, decay);
    public static Envelope Pad => new(0.08f, 0f);

    /// <summary>Walks the envelope sample by sample without an exponential per sample.</summary>
    public struct Cursor
    {
        readonly int attack, samples;
        readonly float fall;
        float level;
        int i;

        public Cursor(Envelope e, int samples, int rate)
        {
            attack = (int)(e.Attack * rate);
            this.samples = samples;
            fall = e.Decay > 0f ? MathF.Exp(-1f / (e.Decay * rate)) : 1f;
            level = 1f;
            i = 0;
        }

        public float Next()
        {
            float a = i < attack ? i / (float)attack : 1f;
            if (i >= attack) level *= fall;
            float tail = MathF.Min(1f, (samples - i) / (0.012f * Rate));
            i++;
            return a * level * MathF.Max(0f, tail);
        }

        const int Rate = 44100;
    }
}

/// <summary>
/// A mono mix of synthesised sound at 44.1 kHz. Notes and noise bursts are added into it; a looping buffer
/// wraps whatever rings past its end back to the start, so the loop is seamless.
/// </summary>
internal sealed class SoundBuffer
{
    public const int Rate = 44100;
    readonly float[] data;
    readonly bool wrap;

    public SoundBuffer(float seconds, bool loop = false)
    {
        data = new float[Math.Max(1, (int)(seconds * Rate))];
        wrap = loop;
    }

    public float Seconds => data.Length / (float)Rate;

    /// <summary>Adds a tone from <paramref name="start"/> for <paramref name="length"/> seconds, gliding from <paramref name="freq"/> to <paramref name="freqEnd"/> Hz.</summary>
    public void Tone(float start, float length, float freq, float freqEnd, Wave wave, float amp, Envelope env, float vibrato = 0f)
    {
        int from = (int)(start * Rate), n = (int)(length * Rate);
        var level = new Envelope.Cursor(env, n, Rate);
        double phase = 0;
        // The glide is exponential, so each sample's frequency is the last one times a fixed ratio.
        float f = freq, glide = MathF.Pow(freqEnd / freq, 1f / MathF.Max(1, n));
        for (int i = 0; i < n; i++)
        {
            float fi = f;
            if (vibrato > 0f) fi *= 1f + vibrato * MathF.Sin(2f * MathF.PI * 5.5f * i / Rate);
            f *= glide;
            phase += fi / Rate;
            if (phase >= 1.0) phase -= Math.Floor(phase);
            Add(from + i, Shape(wave, (float)phase) * amp * level.Next());
        }
    }

    /// <summary>Adds a note that keeps its pitch.</summary>
    public void Note(float start, float length, float freq, Wave wave, float amp, Envelope env, float vibrato = 0f) =>
        Tone(start, length, freq, freq, wave, amp, env, vibrato);

    /// <summary>Adds a bell: a sine with a quieter octave and twelfth, each fading faster than the one below.</summary>
    public void Bell(float start, float length, float freq, float amp)
    {
        Note(start, length, freq, Wave.Sine, amp, Envelope.Pluck(length * 0.35f));
        Note(start, length * 0.6f, freq * 2f, Wave.Sine, amp * 0.35f, Envelope.Pluck(length * 0.2f));
        Note(start, length * 0.4f, freq * 3f, Wave.Sine, amp * 0.15f, Envelope.Pluck(length * 0.1f));
    }

    /// <summary>
    /// Adds noise through a one-pole filter whose cutoff glides from <paramref name="cutoff"/> to <paramref name="cutoffEnd"/> Hz;
    /// <paramref name="highPass"/> keeps what lies above the cutoff instead of below.
    /// </summary>
    public void Noise(float start, float length, float amp, Envelope env, float cutoff, float cutoffEnd, bool highPass, int seed)
    {
        var rng = new Random(seed);
        int from = (int)(start * Rate), n = (int)(length * Rate);
        var level = new Envelope.Cursor(env, n, Rate);
        float low = 0f, c = cutoff, glide = MathF.Pow(cutoffEnd / cutoff, 1f / MathF.Max(1, n));
        for (int i = 0; i < n; i++)
        {
            float k = MathF.Min(1f, 2f * MathF.PI * c / Rate);
            c *= glide;
            float x = (float)(rng.NextDouble() * 2 - 1);
            low += (x - low) * k;
            Add(from + i, (highPass ? x - low : low) * amp * level.Next());
        }
    }

    /// <summary>Scales the mix so its loudest sample reaches <paramref name="peak"/>.</summary>
    public SoundBuffer Normalize(float peak = 0.8f)
    {
        float max = 0f;
        foreach (var s in data) max = MathF.Max(max, MathF.Abs(s));
        if (max > 0f) for (int i = 0; i < data.Length; i++) data[i] *= peak / max;
        return this;
    }

    public AudioClip ToClip(string name, bool streamed = false) => AudioClip.Create(name, data, 1, Rate, streamed);

    void Add(int i, float v)
    {
        if (i >= data.Length)
        {
            if (!wrap) return;
            i %= data.Length;
        }
        data[i] += v;
    }

    static float Shape(Wave w, float p) => w switch
    {
        Wave.Sine => MathF.Sin(2f * MathF.PI * p),
        Wave.Triangle => 1f - 4f * MathF.Abs(p - 0.5f),
        // A softened square: fewer harsh edges than a hard one.
        Wave.Square => MathF.Tanh(6f * MathF.Sin(2f * MathF.PI * p)) * 0.7f,
        _ => 2f * p - 1f,
    };

    /// <summary>The frequency of a note name such as "C5" or "G#4" (A4 = 440 Hz).</summary>
    public static float Hz(string note) => 440f * MathF.Pow(2f, (Midi(note) - 69) / 12f);

    public static int Midi(string note)
    {
        int semis = "C D EF G A B".IndexOf(char.ToUpperInvariant(note[0]));
        if (semis < 0) throw new FormatException($"Not a note: '{note}'");
        int i = 1;
        if (i < note.Length && note[i] == '#') { semis++; i++; }
        else if (i < note.Length && note[i] == 'b') { semis--; i++; }
        return 12 * (int.Parse(note[i..], System.Globalization.CultureInfo.InvariantCulture) + 1) + semis;
    }
}
