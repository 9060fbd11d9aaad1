using Game.Framework;
using Game.Data;
using Game.Level;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;
namespace Game.Services;

/// <summary>
/// The analytics and remote-configuration component, created at start-up. Waking, it starts the service's
/// dependency check; the answer comes back on another thread and is moved to the main thread by the executor.
/// </summary>
public class FirebaseService : Orvo.SingletonFreeAlive<FirebaseService>
{
    /// <summary>True once the dependency check has answered (on the main thread).</summary>
    public bool IsReady { get; private set; }

    protected override void OnAwake()
    {
        FirebaseRemote.SetDefault(FirebaseRemote.KeyScenary, "");
        Orvo.Excutor.Instance?.Preload();
        Task.Run(() => { if (Orvo.Excutor.Initialized) Orvo.Excutor.Schedule(OnDependencyChecked); });
    }

    void OnDependencyChecked()
    {
        IsReady = true;
        Orvo.Logs.Log("[FIREBASE] dependencies available (desktop stand-in)");
    }
}
