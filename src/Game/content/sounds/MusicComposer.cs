/*
 * Renders a tune into one looping buffer whose length comes from the chord count. Render lays pad,
 * bass and drums bar by bar, then Melodies adds the lead across the whole loop, and the mix is
 * normalised last. GameSounds does not normalise streamed clips, so the level set here is the one
 * that is kept. Tunes holds the two songs as plain data. Each melody bar needs eight tokens to
 * stay in line with its chord.
 */
namespace Game.Content.Sounds;

/// <summary>
/// Writes a looping tune from a tempo, a chord per bar and a melody of eighth notes per bar
/// ("E5 . G5 -": a note, "." holds it, "-" rests). Bass, chord pad and light drums follow the chords.
/// </summary>
internal sealed record Song(float Bpm, string[] Chords, string[] Melody, Wave Lead, float Drive)
{
    const int StepsPerBar = 8;

    public SoundBuffer Render()
    {
        // A beat is 60 / Bpm seconds and a step is half of it: at 120 BPM a step is 0.25 s, a bar
        // 2 s and eight bars 16 s.
        float step = 60f / Bpm / 2f;
        float bar = step * StepsPerBar;
        var b = new SoundBuffer(bar * Chords.Length, loop: true);
        for (int i = 0; i < Chords.Length; i++)
        {
            float at = i * bar;
            var tones = ChordTones(Chords[i]);
            foreach (var t in tones) b.Note(at, bar, SoundBuffer.Hz(t), Wave.Sine, 0.05f, Envelope.Pad);
            Bass(b, at, step, tones[0]);
            Drums(b, at, step, i);
        }
        Melodies(b, step);
        return b.Normalize(0.7f);
    }

    void Melodies(SoundBuffer b, float step)
    {
        // Joining the bars into one stream lets a "." at the start of a bar hold the last note of
        // the bar before. Nothing checks bar lengths, so a missing token shifts all later notes
        // early.
        var notes = string.Join(' ', Melody).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < notes.Length; i++)
        {
            // Holds were already counted by the note they follow, so a "." after a rest stays
            // silent.
            if (notes[i] is "." or "-") continue;
            int len = 1;
            while (i + len < notes.Length && notes[i + len] == ".") len++;
            // The 5% gap separates repeated notes: "E5 ." at 96 BPM lasts 2 * 0.3125 * 0.95, about
            // 0.59 s.
            float dur = len * step * 0.95f;
            float f = SoundBuffer.Hz(notes[i]);
            b.Note(i * step, dur, f, Lead, 0.22f, new Envelope(0.01f, dur * 0.9f), vibrato: len > 2 ? 0.006f : 0f);
            b.Note(i * step, dur, f * 2f, Wave.Sine, 0.05f, Envelope.Pluck(dur * 0.4f));
        }
    }

    void Bass(SoundBuffer b, float at, float step, string root)
    {
        // Two octaves below the chord's root: C4 at about 262 Hz becomes 65 Hz.
        float low = SoundBuffer.Hz(root) / 4f;
        for (int s = 0; s < StepsPerBar; s += Drive > 0.5f ? 1 : 2)
        {
            // Calm songs play steps 0, 2, 4 and 6, alternating root and fifth (1.5 times the
            // root). Driven ones play all eight, alternating root and octave.
            float f = s % 4 == 2 && Drive <= 0.5f ? low * 1.5f : (s % 2 == 1 ? low * 2f : low);
            b.Note(at + s * step, step * 0.9f, f, Wave.Triangle, 0.3f, Envelope.Pluck(step * 0.8f));
        }
    }

    void Drums(SoundBuffer b, float at, float step, int barIndex)
    {
        for (int s = 0; s < StepsPerBar; s++)
        {
            float t = at + s * step;
            if (s % 4 == 0) b.Tone(t, 0.18f, 130f, 45f, Wave.Sine, 0.45f, Envelope.Pluck(0.06f));
            // The seed includes bar and step, so backbeats do not repeat the same noise.
            if (Drive > 0.5f && s % 4 == 2) b.Noise(t, 0.14f, 0.22f, Envelope.Pluck(0.05f), 1800f, 1200f, true, 900 + barIndex * 8 + s);
            if (s % 2 == 1) b.Noise(t, 0.04f, 0.06f + 0.05f * Drive, Envelope.Pluck(0.012f), 7000f, 7000f, true, 500 + barIndex * 8 + s);
        }
    }

    /// <summary>"C", "Am", "G7" → the notes of the triad around the fourth octave.</summary>
    static string[] ChordTones(string chord)
    {
        // Just the root and an "m" right after it shape the triad, so "G7" gives plain G, B and D.
        bool minor = chord.Length > 1 && chord[1..].StartsWith('m');
        string root = chord.Length > 1 && chord[1] is '#' or 'b' ? chord[..2] : chord[..1];
        // "Am" gives 69, then 72 and 76: A4, C5 and E5.
        int midi = SoundBuffer.Midi(root + "4");
        return new[] { midi, midi + (minor ? 3 : 4), midi + 7 }.Select(Name).ToArray();
    }

    /// <summary>
    /// Reverses SoundBuffer.Midi, with sharps only: 60 gives "C" and 60 / 12 - 1 = 4, so "C4".
    /// </summary>
    static string Name(int midi)
    {
        string[] names = { "C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B" };
        return names[midi % 12] + (midi / 12 - 1);
    }
}

/// <summary>The two tunes of the game.</summary>
internal static class Tunes
{
    /// <summary>Calm, in C major, for the menus.</summary>
    public static readonly Song Menu = new(96f,
        new[] { "C", "Am", "F", "G", "C", "Am", "Dm", "G" },
        new[]
        {
            "E5 . G5 . C6 . G5 .", "A5 . . G5 E5 . C5 .", "F5 . A5 . C6 . A5 .", "G5 . . . D5 . - -",
            "E5 . G5 . C6 . D6 .", "E6 . D6 C6 A5 . C6 .", "D6 . C6 A5 F5 . A5 .", "G5 . . . B4 . D5 .",
        },
        Wave.Triangle, 0.3f);

    /// <summary>Bouncier, in A minor, while a level plays.</summary>
    public static readonly Song InGame = new(120f,
        new[] { "Am", "F", "C", "G", "Am", "F", "G", "E" },
        new[]
        {
            "A4 . C5 . E5 . C5 E5", "F5 . E5 . C5 . A4 .", "G4 . C5 . E5 . G5 .", "F5 . E5 . D5 . B4 .",
            "A4 . C5 . E5 . A5 .", "G5 . F5 . E5 . C5 .", "D5 . E5 . F5 . D5 .", "E5 . . . G#4 . B4 .",
        },
        Wave.Square, 0.8f);
}
