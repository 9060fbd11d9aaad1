/*
 * Checks the game's sound clips by reading their samples: effects must be short, loud enough and
 * end quietly, and music must be streamed and join at its ends. It also checks the numbering of
 * effects and the pitch of note names.
 */
using Game.Content.Sounds;

namespace Game.Tests.content.sounds;

public class GameSoundsTests
{
    [Fact]
    public void EveryCatalogueEffectHasAShortCleanClipInNumberOrder()
    {
        Assert.Equal(21, GameSounds.ClipDefineOrder.Count);
        for (int i = 0; i < 21; i++)
        {
            // The number is a position in ClipDefineOrder, so moving an entry there changes which
            // sound a stored number plays.
            var clip = GameSounds.ForDefine(i);
            Assert.NotNull(clip);
            Assert.Equal(GameSounds.ClipDefineOrder[i], clip!.Name);
        }
        // Numbers just outside 0 to 20 give null instead of throwing.
        Assert.Null(GameSounds.ForDefine(21));
        Assert.Null(GameSounds.ForDefine(-1));
    }

    [Fact]
    public void EffectsAreShortAudibleAndNeverClip()
    {
        foreach (var name in GameSounds.EffectNames)
        {
            var clip = GameSounds.Get(name)!;
            Assert.False(clip.Streamed, name);
            Assert.InRange(clip.Length, 0.04f, 1.5f);
            float peak = clip.Samples.Max(MathF.Abs);
            // Peak is the largest absolute sample: the floor rejects a nearly silent clip, and the
            // ceiling keeps headroom below full scale at 1.
            Assert.InRange(peak, 0.5f, 0.81f);
            Assert.True(MathF.Abs(clip.Samples[^1]) < 0.02f, $"{name} ends with a click");
        }
    }

    [Theory]
    [InlineData(GameSounds.MenuMusic)]
    [InlineData(GameSounds.InGameMusic)]
    public void MusicLoopsAreStreamedAndSeamless(string name)
    {
        var clip = GameSounds.Get(name)!;
        Assert.True(clip.Streamed);
        Assert.InRange(clip.Length, 4f, 30f);
        var s = clip.Samples;
        // Playback jumps from the last sample to the first when looping, so a large step between
        // them would be heard.
        Assert.True(MathF.Abs(s[0] - s[^1]) < 0.1f, "the loop jumps at its seam");
        Assert.InRange(s.Max(MathF.Abs), 0.5f, 0.71f);
    }

    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("A5", 880f)]
    [InlineData("C4", 261.63f)]
    [InlineData("G#4", 415.30f)]
    [InlineData("Eb4", 311.13f)]
    public void NoteNamesGiveTheirFrequencies(string note, float hz) => Assert.Equal(hz, SoundBuffer.Hz(note), 1);
}
