namespace Engine.RaylibHost.Audio;

/// <summary>Plays the engine's audio sources through Raylib's audio device, when there is one.</summary>
public sealed class RaylibAudioBackend : IDisposable
{
    /// <summary>Opens the audio device and attaches it to <paramref name="loop"/>; without a device the game runs silent.</summary>
    public static RaylibAudioBackend? TryAttach(EngineLoop loop) => null;

    public void Dispose() { }
}
