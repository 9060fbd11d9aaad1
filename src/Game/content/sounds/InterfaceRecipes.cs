/*
 * Builds the small one-shots in the same way as EffectRecipes: each method fills a new non-looping
 * SoundBuffer, and GameSounds normalises it afterwards, so amplitudes matter only between layers
 * of one sound.
 */
namespace Game.Content.Sounds;

/// <summary>Clicks, footsteps, attack swishes and the other small one-shots of the sound service.</summary>
internal static class InterfaceRecipes
{
    public static SoundBuffer Click()
    {
        var b = new SoundBuffer(0.06f);
        b.Tone(0f, 0.05f, 1400f, 900f, Wave.Sine, 0.6f, Envelope.Pluck(0.012f));
        return b;
    }

    public static SoundBuffer Select()
    {
        var b = new SoundBuffer(0.14f);
        b.Note(0f, 0.07f, SoundBuffer.Hz("E6"), Wave.Triangle, 0.4f, Envelope.Pluck(0.04f));
        // Starts 0.01 s before the first note ends, so the two join, and stops exactly at the
        // buffer's 0.14 s.
        b.Note(0.06f, 0.08f, SoundBuffer.Hz("A6"), Wave.Triangle, 0.4f, Envelope.Pluck(0.05f));
        return b;
    }

    public static SoundBuffer Hover()
    {
        var b = new SoundBuffer(0.05f);
        b.Note(0f, 0.05f, 2200f, Wave.Sine, 0.25f, Envelope.Pluck(0.01f));
        return b;
    }

    public static SoundBuffer Step()
    {
        var b = new SoundBuffer(0.07f);
        b.Tone(0f, 0.07f, 160f, 90f, Wave.Sine, 0.5f, Envelope.Pluck(0.02f));
        b.Noise(0f, 0.03f, 0.15f, Envelope.Pluck(0.01f), 1500f, 600f, false, 59);
        return b;
    }

    public static SoundBuffer KickNeck()
    {
        var b = new SoundBuffer(0.16f);
        b.Noise(0f, 0.03f, 0.9f, Envelope.Pluck(0.008f), 5000f, 3000f, true, 61);
        // Delayed by 0.01 s so the noise click is heard first and the thud follows.
        b.Tone(0.01f, 0.12f, 240f, 90f, Wave.Sine, 0.6f, Envelope.Pluck(0.04f));
        return b;
    }

    public static SoundBuffer KickKnife()
    {
        var b = new SoundBuffer(0.3f);
        b.Noise(0f, 0.18f, 0.6f, new Envelope(0.02f, 0.05f), 2000f, 8000f, true, 67);
        // Enters while the swish is still fading and rings to 0.3 s, the end of the buffer.
        b.Bell(0.12f, 0.18f, 3200f, 0.2f);
        return b;
    }

    public static SoundBuffer KickGun()
    {
        var b = new SoundBuffer(0.22f);
        b.Tone(0f, 0.22f, 1300f, 180f, Wave.Square, 0.35f, Envelope.Pluck(0.08f));
        return b;
    }

    public static SoundBuffer RoundStart()
    {
        var b = new SoundBuffer(0.8f);
        // A decay of 0 means no fall: the noise swells for 0.3 s, then holds until the short end
        // fade, by which time the first bell at 0.35 s has begun.
        b.Noise(0f, 0.4f, 0.3f, new Envelope(0.3f, 0f), 400f, 4000f, false, 71);
        b.Bell(0.35f, 0.45f, SoundBuffer.Hz("G5"), 0.4f);
        // Starts later but is shorter than the first bell, so both end together at 0.8 s.
        b.Bell(0.45f, 0.35f, SoundBuffer.Hz("D6"), 0.35f);
        return b;
    }

    public static SoundBuffer GlassBreaking()
    {
        var b = new SoundBuffer(0.6f);
        b.Noise(0f, 0.35f, 0.6f, Envelope.Pluck(0.1f), 4000f, 8000f, true, 73);
        // A fixed seed scatters the shards alike on each render. Each bell draws its start, then
        // its pitch: the latest ends before 0.55 s, inside the 0.6 s buffer, and pitches stay
        // between 2500 and 5500 Hz.
        var rng = new Random(79);
        for (int i = 0; i < 7; i++)
            b.Bell((float)rng.NextDouble() * 0.35f, 0.2f, 2500f + (float)rng.NextDouble() * 3000f, 0.12f);
        return b;
    }

    public static SoundBuffer KnifeHit()
    {
        var b = new SoundBuffer(0.16f);
        b.Tone(0f, 0.14f, 260f, 150f, Wave.Triangle, 0.6f, Envelope.Pluck(0.035f));
        b.Noise(0f, 0.04f, 0.4f, Envelope.Pluck(0.01f), 2500f, 1200f, false, 83);
        return b;
    }
}
