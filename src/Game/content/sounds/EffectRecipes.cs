/*
 * Builds each effect as a new SoundBuffer: a method sizes the buffer in seconds, mixes tones,
 * bells and noise in at their start offsets, and returns it. These buffers do not loop, so samples
 * past the end are dropped and a layer must start and end inside the length given. GameSounds
 * holds the methods by clip name and normalises what they return, so amplitudes only set the
 * balance between layers. Seeds are fixed and no state is shared, so a recipe gives the same
 * samples on each run and can run on a worker thread.
 */
namespace Game.Content.Sounds;

/// <summary>How each sound effect is made: a few notes, sweeps and noise bursts, kept short and soft.</summary>
internal static class EffectRecipes
{
    static float H(string note) => SoundBuffer.Hz(note);

    /// <summary>
    /// The length is the last note's start plus its ring, so the final bell just fits: four notes
    /// at step 0.11 and ring 0.6 give 3 * 0.11 + 0.6 = 0.93 s.
    /// </summary>
    static SoundBuffer Arpeggio(float step, float ring, float amp, params string[] notes)
    {
        var b = new SoundBuffer(step * (notes.Length - 1) + ring);
        for (int i = 0; i < notes.Length; i++) b.Bell(i * step, ring, H(notes[i]), amp);
        return b;
    }

    public static SoundBuffer LevelPass()
    {
        var b = Arpeggio(0.11f, 0.6f, 0.5f, "C5", "E5", "G5", "C6");
        // Starts with the fourth bell (3 * 0.11 = 0.33) and ends with the buffer at 0.93 s; a
        // later start would cut its tail.
        b.Note(0.33f, 0.6f, H("C4"), Wave.Triangle, 0.25f, Envelope.Pluck(0.3f));
        return b;
    }

    public static SoundBuffer LevelPassPrincess()
    {
        var b = Arpeggio(0.1f, 0.7f, 0.45f, "G4", "C5", "E5", "G5", "C6");
        // The last of the six starts at 0.45 + 5 * 0.07 = 0.8 s and ends at 1.1 s, exactly the
        // arpeggio's length (4 * 0.1 + 0.7).
        for (int i = 0; i < 6; i++) b.Bell(0.45f + i * 0.07f, 0.3f, H(i % 2 == 0 ? "E6" : "G6"), 0.12f);
        return b;
    }

    public static SoundBuffer LevelFail()
    {
        var b = new SoundBuffer(1.15f);
        string[] notes = { "G4", "Eb4", "C4" };
        for (int i = 0; i < notes.Length; i++) b.Note(i * 0.22f, 0.45f, H(notes[i]), Wave.Triangle, 0.5f, Envelope.Pluck(0.25f));
        // Falls on the step after the three notes (3 * 0.22 = 0.66) and slides from C4 down to A3
        // while the held C4 is still fading.
        b.Tone(0.66f, 0.45f, H("C4"), H("A3"), Wave.Triangle, 0.4f, Envelope.Pluck(0.3f), vibrato: 0.01f);
        return b;
    }

    public static SoundBuffer PrinceDie()
    {
        var b = new SoundBuffer(0.65f);
        // Vibrato 0.03 swings the pitch 3% either way around the falling glide.
        b.Tone(0f, 0.65f, 620f, 140f, Wave.Triangle, 0.6f, Envelope.Pluck(0.35f), vibrato: 0.03f);
        b.Noise(0f, 0.12f, 0.2f, Envelope.Pluck(0.04f), 2500f, 800f, false, 3);
        return b;
    }

    public static SoundBuffer PrinceWin() => Arpeggio(0.12f, 0.45f, 0.5f, "G4", "C5", "G5");

    public static SoundBuffer SwordSlash()
    {
        var b = new SoundBuffer(0.28f);
        // The high-pass cutoff rises during the burst, so the low part of the noise drains away
        // and the swish seems to climb.
        b.Noise(0f, 0.28f, 0.8f, new Envelope(0.03f, 0.07f), 1500f, 7000f, true, 5);
        b.Tone(0.02f, 0.2f, 1800f, 2600f, Wave.Sine, 0.12f, Envelope.Pluck(0.06f));
        return b;
    }

    public static SoundBuffer CoinDrop()
    {
        var b = new SoundBuffer(0.35f);
        b.Bell(0f, 0.2f, H("B5"), 0.45f);
        // Overlaps the first bell and ends at 0.35 s, the buffer's length.
        b.Bell(0.07f, 0.28f, H("E6"), 0.5f);
        return b;
    }

    public static SoundBuffer MagmaCollision()
    {
        var b = new SoundBuffer(0.32f);
        b.Noise(0f, 0.32f, 0.6f, Envelope.Pluck(0.1f), 5000f, 1200f, true, 7);
        b.Tone(0f, 0.12f, 300f, 120f, Wave.Sine, 0.25f, Envelope.Pluck(0.05f));
        return b;
    }

    public static SoundBuffer MagmaCollisionGround()
    {
        var b = new SoundBuffer(0.45f);
        // A low-pass this deep removes most of the noise's level, which is why its amplitude is 1
        // beside a tone of only 0.4.
        b.Noise(0f, 0.45f, 1f, new Envelope(0.02f, 0.15f), 400f, 120f, false, 11);
        b.Tone(0f, 0.3f, 110f, 60f, Wave.Sine, 0.4f, Envelope.Pluck(0.12f));
        return b;
    }

    public static SoundBuffer RockImpact()
    {
        var b = new SoundBuffer(0.32f);
        b.Tone(0f, 0.3f, 140f, 55f, Wave.Sine, 0.8f, Envelope.Pluck(0.09f));
        b.Noise(0f, 0.08f, 0.5f, Envelope.Pluck(0.02f), 1800f, 500f, false, 13);
        return b;
    }

    public static SoundBuffer PrincessHurt()
    {
        var b = new SoundBuffer(0.55f);
        b.Tone(0f, 0.55f, H("E6"), H("A5"), Wave.Triangle, 0.45f, new Envelope(0.02f, 0.25f), vibrato: 0.025f);
        // Same glide ratio as the layer above but one octave lower, so the two fall in parallel.
        b.Tone(0f, 0.55f, H("E5"), H("A4"), Wave.Sine, 0.2f, new Envelope(0.02f, 0.25f));
        return b;
    }

    public static SoundBuffer PrincessRescued()
    {
        var b = Arpeggio(0.08f, 0.5f, 0.4f, "C5", "E5", "G5", "B5", "D6", "G6");
        b.Noise(0.3f, 0.5f, 0.08f, Envelope.Pluck(0.2f), 6000f, 9000f, true, 17);
        return b;
    }

    public static SoundBuffer MetalImpact()
    {
        var b = new SoundBuffer(0.55f);
        // Partials at uneven multiples of 420 Hz (420, 1159, 2268 and 3751) sound metallic rather
        // than like a tuned note. Dividing the decay by the root of the ratio makes higher ones
        // die sooner: 0.22 s for the first, about 0.07 s for the last.
        foreach (var (ratio, amp) in new[] { (1f, 0.5f), (2.76f, 0.3f), (5.4f, 0.18f), (8.93f, 0.1f) })
            b.Note(0f, 0.55f, 420f * ratio, Wave.Sine, amp, Envelope.Pluck(0.22f / MathF.Sqrt(ratio)));
        b.Noise(0f, 0.03f, 0.4f, Envelope.Pluck(0.01f), 6000f, 6000f, true, 19);
        return b;
    }

    public static SoundBuffer DrawKey()
    {
        var b = new SoundBuffer(0.22f);
        b.Noise(0f, 0.16f, 0.5f, new Envelope(0.04f, 0.05f), 1200f, 5000f, true, 23);
        // Comes in 0.02 s before the noise ends, so there is no gap between the slide and the
        // ring.
        b.Tone(0.14f, 0.08f, 1600f, 2200f, Wave.Sine, 0.35f, Envelope.Pluck(0.03f));
        return b;
    }

    public static SoundBuffer TrollDie()
    {
        var b = new SoundBuffer(0.55f);
        b.Tone(0f, 0.55f, 420f, 110f, Wave.Square, 0.35f, Envelope.Pluck(0.3f), vibrato: 0.08f);
        return b;
    }

    public static SoundBuffer TrollAttack()
    {
        var b = new SoundBuffer(0.2f);
        b.Tone(0f, 0.18f, 180f, 70f, Wave.Sine, 0.7f, Envelope.Pluck(0.05f));
        b.Noise(0f, 0.07f, 0.5f, Envelope.Pluck(0.02f), 3000f, 900f, false, 29);
        return b;
    }

    public static SoundBuffer BugDie()
    {
        var b = new SoundBuffer(0.3f);
        b.Noise(0f, 0.22f, 0.7f, Envelope.Pluck(0.07f), 900f, 250f, false, 31);
        b.Tone(0f, 0.25f, 900f, 200f, Wave.Triangle, 0.3f, Envelope.Pluck(0.08f));
        return b;
    }

    public static SoundBuffer BugBite()
    {
        var b = new SoundBuffer(0.16f);
        b.Noise(0f, 0.04f, 0.7f, Envelope.Pluck(0.012f), 4000f, 2000f, true, 37);
        // Starts 0.04 s after the first burst has ended; that silence makes two separate snaps.
        b.Noise(0.08f, 0.05f, 0.8f, Envelope.Pluck(0.015f), 3000f, 1500f, true, 41);
        return b;
    }

    public static SoundBuffer ClapWin()
    {
        var b = new SoundBuffer(1.3f);
        // The fixed seed keeps the clap pattern the same on each render. Each pass draws the time
        // first and the loudness second, so adding or reordering draws changes the whole pattern.
        var rng = new Random(43);
        for (int i = 0; i < 18; i++)
        {
            float t = (float)(rng.NextDouble() * 1.1);
            // Claps start before 1.1 s and last 0.09 s, so they fit in 1.3 s. The seed 100 + i
            // gives each its own noise instead of one repeated sample.
            b.Noise(t, 0.09f, 0.35f + 0.2f * (float)rng.NextDouble(), Envelope.Pluck(0.02f), 1200f, 2400f, true, 100 + i);
        }
        return b;
    }

    public static SoundBuffer CoinApply()
    {
        var b = Arpeggio(0.05f, 0.3f, 0.4f, "E6", "G6", "B6", "E7");
        b.Noise(0f, 0.05f, 0.15f, Envelope.Pluck(0.02f), 7000f, 7000f, true, 47);
        return b;
    }

    public static SoundBuffer Freeze()
    {
        var b = new SoundBuffer(0.75f);
        // The three notes start together as a chord, and the 0.05 s rise softens their onset.
        foreach (var n in new[] { "B6", "E7", "G#6" }) b.Note(0f, 0.75f, H(n), Wave.Sine, 0.2f, new Envelope(0.05f, 0.3f), vibrato: 0.004f);
        b.Noise(0f, 0.75f, 0.3f, new Envelope(0.1f, 0.25f), 6000f, 9000f, true, 53);
        return b;
    }
}
