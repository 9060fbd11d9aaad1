namespace Game;

/// <summary>
/// The level objects' one way to the sound service. Until the service is wired in at start-up the sounds
/// go nowhere; tests listen here.
/// </summary>
public static class LevelSound
{
    /// <summary>The metal impact of a falling chest or gadget (played with the Override play type).</summary>
    public const string MetalImpact = "metalImpact";
    /// <summary>The break sound of an opened chest or a wrecked gadget.</summary>
    public const string Brock = "brock";

    static LevelSound() => StaticReset.Register(() => Sink = null);

    /// <summary>Receives the name of every sound a level object asks for.</summary>
    public static Action<string>? Sink { get; set; }

    public static void Play(string sound) => Sink?.Invoke(sound);
}
