namespace Engine.Audio;

/// <summary>
/// The sound device, as the window host provides it. Once a frame the audio system hands over every voice
/// that should sound; a voice new to the list starts, a voice gone from it stops, and paused voices pause.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Brings the device in line with <paramref name="voices"/> (ids are unique per play).</summary>
    void Sync(IReadOnlyList<AudioVoice> voices);
    /// <summary>Stops everything and releases the device.</summary>
    void Shutdown();
}
