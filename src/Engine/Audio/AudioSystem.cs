namespace Engine.Audio;

/// <summary>Keeps the audio sources and hands playback to the host's audio device, if any.</summary>
public sealed class AudioSystem : EngineModule
{
}
