using Engine;

namespace Game.Framework;

public static class MonoBehaviorExtension
{
    /// <summary>Runs the full-screen transition; the component it is called on is not used.</summary>
    public static void DoTransition(this Component behaviour, Action? enter, Action? exit, float enterDelay = 0f, float exitDelay = 0f) =>
        Transition.Instance?.StartTransition(enter, exit, enterDelay, exitDelay);
}
