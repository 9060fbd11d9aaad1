/*
 * Builds and draws the developer window. CreateIfDebug makes one object holding the window and its
 * aid components, and keeps it in the static instance that Instance reads. While enabled, the
 * window is registered with the debug GUI, whose call to OnDebugGui sets the style and has
 * Contents lay out headings and rows of buttons that run the aids' methods. Toggle, reached by the
 * key or through IngameConsole.DeveloperTools, flips show, without which nothing is drawn.
 */
using Engine;
using Engine.Drawing;
using Engine.UI.DebugGui;
using Game.Framework;
using Game.Services;

namespace Game.Screens;

/// <summary>
/// The developer window over the game, only in debug builds: F2 (or the console's DEV button) shows and hides it.
/// It carries the developer aids and gives each of their operations a button.
/// </summary>
public class DeveloperPanels : MonoBehaviour, IDebugGuiClient
{
    public const KeyCode ToggleKey = KeyCode.F2;
    const int WindowId = 7106;

    public bool show;
    public Rect windowRect = new(10, 60, 400, 540);
    [NonCopied] HackMode? hack;
    [NonCopied] TestAds? ads;
    [NonCopied] NotificationTest? notification;
    [NonCopied] screenshot? shot;
    [NonCopied] TestGetIndex? giftSteps;

    static DeveloperPanels? instance;

    static DeveloperPanels() => StaticReset.Register(() =>
    {
        // Both statics are cleared together: DeveloperTools holds a delegate bound to the old
        // window and would keep that object reachable after a reset.
        instance = null;
        IngameConsole.DeveloperTools = null;
    });

    public static DeveloperPanels? Instance => instance.Exists() ? instance : null;

    /// <summary>Makes the window (kept across scenes) in debug builds; in others there is none.</summary>
    public static DeveloperPanels? CreateIfDebug()
    {
        if (!Build.IsDebug) return null;
        if (Instance != null) return Instance;
        var go = new GameObject(nameof(DeveloperPanels));
        DontDestroyOnLoad(go);
        // show is still false here, so a draw before the aids below are assigned returns early
        // instead of reaching a null Hack or Ads.
        instance = go.AddComponent<DeveloperPanels>();
        instance.hack = go.AddComponent<HackMode>();
        instance.ads = go.AddComponent<TestAds>();
        instance.notification = go.AddComponent<NotificationTest>();
        instance.shot = go.AddComponent<screenshot>();
        // It logs on every press: only while the window is up.
        instance.giftSteps = go.AddComponent<TestGetIndex>();
        instance.giftSteps.Enabled = false;
        IngameConsole.DeveloperTools = instance.Toggle;
        return instance;
    }

    public HackMode Hack => hack!;
    public TestAds Ads => ads!;

    public void Toggle()
    {
        show = !show;
        // Kept equal to show; assigning show directly would leave the gift logger in its old
        // state.
        if (giftSteps != null) giftSteps.Enabled = show;
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(ToggleKey)) Toggle();
    }

    protected override void OnEnable() => EngineLoop.Current.Ui.DebugGui.Add(this);

    protected override void OnDisable() => EngineLoop.Current.Ui.DebugGui.Remove(this);

    protected override void OnDestroy()
    {
        // Only the registered window clears the reference; a second copy being destroyed leaves
        // the live one in place.
        if (ReferenceEquals(instance, this)) instance = null;
        // Delegates compare equal by target and method, so this matches only this window's own
        // Toggle.
        if (IngameConsole.DeveloperTools == Toggle) IngameConsole.DeveloperTools = null;
    }

    // Kept: a lambda capturing the parameter is made on every call, shown or not.
    [NonCopied] Action<int>? contents;

    public void OnDebugGui(DebugGui gui)
    {
        // A modal view (a video) covers everything: the window waits until it is gone.
        if (!show || EngineLoop.Current.Input.InterfaceOnly) return;
        gui.FontSize = 18;
        gui.BackgroundColor = new Color(0.12f, 0.13f, 0.2f, 1f);
        gui.ContentColor = Color.White;
        gui.LabelBackground = Color.Clear;
        gui.Color = Color.White;
        // The returned rectangle is stored back, so a move made by dragging carries over to the
        // next draw.
        windowRect = gui.Window(WindowId, windowRect, contents ??= _ => Contents(EngineLoop.Current.Ui.DebugGui), "DEVELOPER (F2)");
    }

    void Contents(DebugGui gui)
    {
        Heading(gui, "Play");
        Row(gui, ("+1000 coins", Hack.AddCoin), ("Full hearts", Hack.FullHeart));
        gui.Label("Level (0-based): " + Hack.input);
        Row(gui, ("-10", () => Step(-10)), ("-1", () => Step(-1)), ("+1", () => Step(1)), ("+10", () => Step(10)));
        Row(gui, ("Load", () => Hack.LoadLevel()), ("Previous", Hack.ReverseLevel), ("Reload", Hack.ReloadLevel), ("Next", Hack.NextLevel));

        Heading(gui, "Adverts");
        var facade = AdsManager.Instance;
        gui.Label("Video ready: " + (facade?.HasRewardVideo == true ? "yes" : "no") + "   setting: " + VideoSetting.Word(ServicePlatform.DesktopAds.Setting.Mode));
        Row(gui, ("Rewarded video", Ads.ShowRewardVideo), ("Interstitial", Ads.ShowInterstitial));
        Row(gui, ("Backup video", Ads.ShowRewardVideoOmbrel), ("Backup interstitial", Ads.ShowInterstitialOmbrel));
        Row(gui, ("Banner on", Ads.ShowBanner), ("Banner off", Ads.HideBanner));
        Row(gui, ("ready", () => Ads.SetVideoMode(VideoMode.Ready)), ("never", () => Ads.SetVideoMode(VideoMode.Never)),
            ("offline", () => Ads.SetVideoMode(VideoMode.Offline)), ("delay", () => Ads.SetVideoMode(VideoMode.Delay)));

        Heading(gui, "Other");
        Row(gui, ("Notification", notification!.AddNewNoti), ("Screenshot", () => shot!.Capture()));
        Row(gui, ("Example panel", () => ExampleUIPanels.Build().ShowExamplePanel(new ExamplePanel.Params(7, "hello", null))));
        gui.Color = new Color(1f, 0.55f, 0.5f, 1f);
        Row(gui, ("Clear saved data", Ads.ClearData));
        gui.Color = Color.White;
        gui.DragWindow();
    }

    void Step(int by)
    {
        // Only plain digits parse; anything else leaves index at 0, so "abc" with +10 gives "10".
        // The result stops at 0, as "3" with -10 does, but has no upper limit here:
        // HackMode.LoadLevel refuses an index past the mode's last level.
        int.TryParse(Hack.input, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int index);
        Hack.input = Math.Max(0, index + by).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    static void Heading(DebugGui gui, string text)
    {
        gui.Space(6);
        gui.Label(text, color: new Color(1f, 0.85f, 0.3f, 1f));
    }

    static void Row(DebugGui gui, params (string Text, Action Act)[] buttons)
    {
        gui.BeginHorizontal();
        // Eight units are taken off per gap and the rest is shared equally: four buttons in 400
        // units get (400 - 24) / 4 = 94 each.
        float width = (gui.AvailableWidth - 8 * (buttons.Length - 1)) / buttons.Length;
        // The action is held until EndHorizontal has closed the row, so one that throws or opens
        // something does not leave the layout group open.
        Action? pressed = null;
        for (int i = 0; i < buttons.Length; i++)
        {
            if (i > 0) gui.Space(4);
            if (gui.Button(buttons[i].Text, 34, width)) pressed = buttons[i].Act;
        }
        gui.EndHorizontal();
        pressed?.Invoke();
    }
}
