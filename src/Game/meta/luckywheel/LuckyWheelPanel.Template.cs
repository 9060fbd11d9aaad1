/*
 * Builds the wheel panel in code and fills the fields that the rest of the class works with. The
 * static constructor registers the slice template, Build loads it back as itemPrefab, and Awake
 * later spawns one copy for each slice in the data. Build also lays out the buttons and their
 * captions and calls MilestoneBar for the progress bar. The texts and button states set here are
 * starting values that UpdateView replaces from the save.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Content.Art;
using Game.Framework;
using Game.Screens;

namespace Game.Meta;

public partial class LuckyWheelPanel
{
    /// <summary>
    /// Serves as the key both for registering the template and for loading it in Build, so the two
    /// must stay the same.
    /// </summary>
    public const string SlicePath = "Prefabs/UI/LuckyWheelPanel/LuckyWheelItem";
    const float WheelSize = 580f;
    static readonly Vector2 WheelAt = new(0, 150);

    /// <summary>
    /// C# runs this before the first use of a static method such as Build, so the template is
    /// registered by the time Build loads it.
    /// </summary>
    static LuckyWheelPanel() => Resources.RegisterTemplate(SlicePath, BuildSlice);

    /// <summary>
    /// A full screen: the title, the wheel with its slices, hub, marker and landing glow; the free-spin button with
    /// its countdown and the video-spin button with the day's count; and the spin milestones along a bar.
    /// </summary>
    internal static GameObject Build()
    {
        var panel = PanelKit.Root<LuckyWheelPanel>();
        MetaKit.Screen(panel, "bg/menu", "Lucky Wheel", out _);
        // If the template can't be loaded this stays null; Awake then spawns no slices and
        // UpdateView disables both spin buttons.
        panel.itemPrefab = Resources.Load<GameObject>(SlicePath)?.GetComponent<LuckyWheelItem>();
        // A new list in the order of Milestones: CheckReward uses one index for both, so the first
        // reward belongs to 3 spins, the second to 8 and the third to 20.
        panel.lstReward = [.. MetaGameDatas.Current.luckyWheelMilestones];

        ScreenKit.Rays(panel.Transform, WheelAt, WheelSize * 1.35f, new Color(1f, 0.9f, 0.5f, 0.35f));
        var wheel = ScreenKit.Picture("Wheel", panel.Transform, "meta/wheel", WheelAt, new Vector2(WheelSize, WheelSize));
        panel.spin = wheel.Transform;
        // The slices hang under the wheel and turn with it. The glow, hub and pointer are children
        // of the panel, so they stay still while it spins.
        panel.contents = PanelKit.Rect("Slices", wheel.Transform, Vector2.Zero, new Vector2(WheelSize, WheelSize));
        panel.imgSelect = ScreenKit.Picture("Select", panel.Transform, "meta/wheel_glow", WheelAt, new Vector2(WheelSize, WheelSize));
        ScreenKit.Picture("Hub", panel.Transform, "meta/wheel_hub", WheelAt, new Vector2(120, 120));
        // Half the wheel is 290, so the pointer's centre lies 300 above the wheel's, just outside
        // the rim at the top, where the winning slice stops.
        ScreenKit.Picture("Pointer", panel.Transform, "meta/wheel_pointer", WheelAt + new Vector2(0, WheelSize / 2f + 10), new Vector2(80, 100));

        panel.btnSpin = PanelKit.Button(panel.Transform, "green", Localization.Get("FREE SPIN"), new Vector2(-160, -240), new Vector2(280, 110));
        panel.btnSpin.GameObject.Name = "ButtonSpin";
        // State 0 is blue for no spin left and state 1 is green for a spin ready, as
        // SetupButtonSpinFree selects them.
        panel.BG_BtnSpin = MetaKit.TwoStates(panel.btnSpin, "blue", "green");
        var clock = PanelKit.Text(panel.Transform, "", new Vector2(-160, -318), new Vector2(280, 44), 30, Color.White, ScreenKit.Ink);
        clock.GameObject.Name = "ClockFreeSpin";
        panel.clockFreeSpin = clock.GameObject.AddComponent<Screens.Widgets.Clock>();
        panel.clockFreeSpin.txtTime = clock;

        panel.btnAds = ScreenKit.IconButton(panel.Transform, "orange", "SPIN", "icon/video", new Vector2(160, -240), new Vector2(280, 110));
        panel.BG_BtnSpinAds = MetaKit.TwoStates(panel.btnAds, "blue", "orange");
        panel.txtAmountSpinAds = PanelKit.Text(panel.Transform, "Daily: 5", new Vector2(160, -318), new Vector2(280, 44), 30, Color.White, ScreenKit.Ink);
        panel.txtAmountSpinAds.GameObject.Name = "AmountSpinAds";

        MilestoneBar(panel);
        return panel.GameObject;
    }

    /// <summary>The bar of spins made, its three marks with their rewards, the count and the marker that slides to it.</summary>
    static void MilestoneBar(LuckyWheelPanel panel)
    {
        var root = PanelKit.Rect("Milestones", panel.Transform, new Vector2(0, 170), new Vector2(640, 200), PanelKit.Bottom);
        ScreenKit.Caption(root, "Spins", new Vector2(-250, 40), new Vector2(140, 44), 30, Color.White, ScreenKit.Ink);
        panel.amoutTurnWheel = PanelKit.Text(root, "0", new Vector2(-250, -6), new Vector2(140, 54), 44, Ink.Gold, ScreenKit.Ink);
        var notes = MetaKit.Milestones(root, new Vector2(60, 0), 460, LuckyWheelPanel.Milestones);
        var barBack = notes.Transform;
        panel.processNotes = notes;
        // An unseen target at the left end of the 460 wide bar, x = -230. SetUpPoint moves it at
        // once, and the visible point then slides to it.
        panel.positionPoint = PanelKit.Rect("PointAt", barBack, new Vector2(-230, -34), new Vector2(10, 10));
        panel.point = ScreenKit.Picture("Point", barBack, "meta/wheel_pointer", new Vector2(-230, -34), new Vector2(30, 36)).Transform;
        panel.point.LocalEulerAngles = new Vector3(0, 0, 180);
    }

    /// <summary>A slice: its rotation set by the wheel; the item's icon and amount near the rim.</summary>
    static GameObject BuildSlice()
    {
        // As large as the whole wheel, with the icon 180 above the centre, so turning this root
        // carries icon and amount round to their place near the rim.
        var root = PanelKit.Rect("LuckyWheelItem", null!, Vector2.Zero, new Vector2(WheelSize, WheelSize));
        var item = root.GameObject.AddComponent<LuckyWheelItem>();
        item.imgIcon = ScreenKit.Picture("Icon", root, "icon/coin", new Vector2(0, 180), new Vector2(84, 84));
        item.txtAmount = PanelKit.Text(root, "", new Vector2(0, 118), new Vector2(130, 36), 28, Color.White, ScreenKit.Ink);
        // The template itself stays hidden; Awake switches each spawned copy on.
        root.GameObject.SetActive(false);
        return root.GameObject;
    }
}
