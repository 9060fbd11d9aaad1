/*
 * Shows how data travels from a panel manager to a panel. ExampleUIPanels.Build makes or returns
 * the manager on its own canvas, and each ShowExamplePanel overload passes its argument on as the
 * untyped data of Show. The panel comes from ExamplePanel.Build, registered as a template by the
 * manager's static constructor; its Show then tests the data's type, runs it if it is a callback,
 * and writes what it got to txtData.
 */
using System.Numerics;
using Engine;
using Engine.Drawing;
using Engine.UI;
using Game.Framework;

namespace Game.Screens;

/// <summary>A sample of the panel framework: a panel opened with no data, a number, a callback or a record.</summary>
public class ExamplePanel : Panel
{
    /// <summary>The record form of the data.</summary>
    public sealed class Params(int variables, string msg, Action? callback)
    {
        public int variables = variables;
        public string msg = msg;
        public Action? callback = callback;
    }

    public Label? txtData;

    public override void Show(object? data, bool duplicated)
    {
        base.Show(data, duplicated);
        // Action and Action<int> are unrelated types, so at most one of these two calls runs
        // anything. Both come before the label is written, so a callback that throws leaves the
        // old text.
        ShowWithCallback(data);
        ShowWithCallbackParam(data);
        if (txtData != null) txtData.Text = data switch
        {
            null => "Opened with no data",
            int n => "Opened with the number " + n,
            Params p => "Opened with a record: " + p.variables + ", \"" + p.msg + "\"",
            _ => "Opened with a callback",
        };
    }

    public void ShowWithCallback(object? data) => (data as Action)?.Invoke();
    public void ShowWithCallbackParam(object? data) => (data as Action<int>)?.Invoke(0);
    public void ShowWithNoData() { }
    public void ShowWithParam() { }
    public void ShowWithMultiParams() { }

    internal static GameObject Build()
    {
        var panel = PanelKit.Root<ExamplePanel>();
        PanelKit.Fill("Backdrop", panel.Transform, null, new Color(0f, 0f, 0f, 0.6f));
        var size = new Vector2(560, 360);
        var frame = PanelKit.Frame(panel.Transform, Vector2.Zero, size);
        PanelKit.Text(frame.Transform, "EXAMPLE PANEL", new Vector2(0, 110), new Vector2(480, 60), 40, Color.White, Color.FromHex("#5A3A22"));
        panel.txtData = PanelKit.Text(frame.Transform, "", new Vector2(0, 0), new Vector2(500, 80), 28, Color.FromHex("#5A3A22"), Color.Clear);
        PanelKit.Close(panel, frame.Transform, size);
        return panel.GameObject;
    }
}

/// <summary>A panel manager of its own, on a canvas above the game's screens, that opens <see cref="ExamplePanel"/>.</summary>
public class ExampleUIPanels : UIPanels<ExampleUIPanels>
{
    public const int SortingOrder = 900;

    /// <summary>
    /// A static constructor runs before the first instance or static method call, so the template
    /// is registered before a panel can be asked for through this class.
    /// </summary>
    static ExampleUIPanels() => Resources.RegisterTemplate("Prefabs/UI/ExamplePanel/ExamplePanel", ExamplePanel.Build);

    public ExamplePanel? ExamplePanel => GetPanelActives<ExamplePanel>() as ExamplePanel;

    /// <summary>The manager on its own screen-wide canvas.</summary>
    public static ExampleUIPanels Build()
    {
        // Repeated calls get the existing manager rather than a second canvas.
        if (HasInstance) return Instance;
        var go = new GameObject(nameof(ExampleUIPanels), typeof(RectTransform));
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = SortingOrder;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.UiScaleMode = ScaleMode.ScaleWithScreenSize;
        scaler.ReferenceResolution = new Vector2(720, 1280);
        // Halfway between matching the width (0) and the height (1).
        scaler.MatchWidthOrHeight = 0.5f;
        return go.AddComponent<ExampleUIPanels>();
    }

    const ShowType Mode = ShowType.DissmissCurrent;

    public void ShowExamplePanel() => Show<ExamplePanel>(null, Mode);
    /// <summary>
    /// The number is boxed and reaches the int arm of the panel's Show: 7 gives "Opened with the
    /// number 7".
    /// </summary>
    public void ShowExamplePanel(int variable) => Show<ExamplePanel>(variable, Mode);
    public void ShowExamplePanel(Action callback) => Show<ExamplePanel>(callback, Mode);
    public void ShowExamplePanel(Action<int> callback) => Show<ExamplePanel>(callback, Mode);
    public void ShowExamplePanel(ExamplePanel.Params data) => Show<ExamplePanel>(data, Mode);
}
