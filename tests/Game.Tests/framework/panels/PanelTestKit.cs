using Engine;
using Engine.UI;

namespace Game.Tests.framework.panels;

/// <summary>Test panels that write what happens to them into one shared log.</summary>
public abstract class LoggedPanel : Panel
{
    public static readonly List<string> Log = new();
    string Id => GetType().Name + (duplicated ? "'" : "");

    public override void Show(object? data, bool duplicated)
    {
        base.Show(data, duplicated);
        Log.Add($"{Id}.show({data ?? "-"})");
    }

    public override void Hide(object? data)
    {
        Log.Add($"{Id}.hide");
        base.Hide(data);
    }
}

public class PanelA : LoggedPanel { }
public class PanelB : LoggedPanel { }
public class PanelC : LoggedPanel { }
public class NoBackPanel : LoggedPanel { }
public class PanelWithoutTemplate : Panel { }

/// <summary>A panel that refuses to close while it spins.</summary>
public class SpinningPanel : LoggedPanel, IHideGuard
{
    public bool spinning;
    public bool CanHide() => !spinning;
    public string RefuseNotice => "Is Spining ...";
}
public class TemplateWithoutPanel : Panel { }

/// <summary>A headless game with the test panels' templates registered and the stack's events recorded.</summary>
public sealed class PanelHost : IDisposable
{
    public readonly GameHost Game = new();
    public List<string> Log => LoggedPanel.Log;

    public PanelHost()
    {
        LoggedPanel.Log.Clear();
        // Not the first launch, so the manager's start opens the home screen instead of starting a level.
        SaverData.PlayerData.FirstTime = false;
        Register<PanelA>();
        Register<PanelB>();
        Register<PanelC>();
        Register<NoBackPanel>(p => p.physicBackEnable = false);
        Register<SpinningPanel>(p => PanelKit.Close(p, p.Transform, new System.Numerics.Vector2(400, 400)));
        Resources.RegisterTemplate("Prefabs/UI/TemplateWithoutPanel/TemplateWithoutPanel", () => new GameObject("Empty", typeof(RectTransform)));
        // The manager's start opens the home screen; the tests begin from an empty stack.
        _ = Manager;
        Game.Host.Step();
        Manager.HideAll();
        EventDispatcher.Instance.AddListener<EventKey.OnShowPanel>(e => Log.Add($"event.show {Name(e.panel)}"));
        EventDispatcher.Instance.AddListener<EventKey.OnHidePanel>(e => Log.Add($"event.hide {Name(e.panel)}"));
    }

    public static UIManagerSystem Manager => UIManagerSystem.Instance;

    /// <summary>The open panels from the top down.</summary>
    public static List<string> Stack() => Manager.OpenPanels.Select(Name).ToList();

    static string Name(Panel p) => p.GetType().Name + (p.duplicated ? "'" : "");

    static void Register<T>(Action<T>? setup = null) where T : Panel, new() =>
        Resources.RegisterTemplate($"Prefabs/UI/{typeof(T).Name}/{typeof(T).Name}", () =>
        {
            var panel = PanelKit.Root<T>();
            setup?.Invoke(panel);
            return panel.GameObject;
        });

    public void Dispose() => Game.Dispose();
}
