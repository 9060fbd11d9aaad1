using System.Numerics;
using Engine;
using Engine.Tweening;

namespace Game.Screens;

/// <summary>
/// The desktop has no vibration motor: a vibration shakes the interface's top panel briefly instead, and is
/// counted so that tests can see it.
/// </summary>
public static class DeviceVibration
{
    static DeviceVibration() => Framework.StaticReset.Register(() => Count = 0);

    /// <summary>Vibrations asked for in this run.</summary>
    public static int Count { get; private set; }

    public static void Vibrate()
    {
        Count++;
        if (!UIManagerSystem.HasInstance || UIManagerSystem.Instance.GetPanelOnTop() is not { } top) return;
        var target = top is Framework.HeroPanel { mainPanel: { } frame } ? frame : top.Transform;
        target.DOKill(true);
        target.DOShakePosition(0.3f, new Vector3(10f, 6f, 0f), vibrato: 24).SetUpdate(true);
    }
}
