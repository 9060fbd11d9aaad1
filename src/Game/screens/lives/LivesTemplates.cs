/*
 * Builds the node trees of three popups in code and fills the fields that the other halves of
 * these classes work with. Each Build creates the root with its component, puts a frame on it,
 * adds the views inside the frame and returns the root object. Click handlers are added in the
 * Awake methods of the other halves, which skip a button that is null, so the fields must be set
 * before Awake runs. Texts and visibility set here are starting values that Show or InitData
 * largely replace.
 */
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.UI;
using Game.Framework;

namespace Game.Screens;

public partial class BonusLifePopup
{
    /// <summary>
    /// The frame and both views share this size, so the views cover the same area and one has to be
    /// off while the other shows.
    /// </summary>
    static readonly Vector2 FrameSize = new(600, 640);

    /// <summary>The offer (five heart slots, when the next one comes, a heart for a video) and the thanks view.</summary>
    internal static GameObject Build()
    {
        var popup = PanelKit.Root<BonusLifePopup>();
        // The ribbon label is kept because Show rewrites it: "OUT_OF_LIFE" at zero hearts, "Life"
        // otherwise.
        var frame = ScreenKit.PopupFrame(popup, "OUT_OF_LIFE", FrameSize, out var header);
        popup.header = header;
        // Hangs on the frame, not on a view, so it stays usable in both the offer and the thanks
        // view.
        popup.btnClose = ScreenKit.CloseButton(frame, FrameSize);

        var content = PanelKit.Rect("Offer", frame, Vector2.Zero, FrameSize);
        popup.content = content.GameObject;
        popup.lives = LifeWidgets.HeartRow(content, new Vector2(0, 130));
        popup.message = ScreenKit.Caption(content, "Watch a video for a heart", new Vector2(0, -10), new Vector2(520, 60), 36, ScreenKit.Ink, Color.White);
        popup.btnAddHeart = ScreenKit.IconButton(content, "orange", "Get_a_heart", "icon/video", new Vector2(0, -170), new Vector2(460, 124));

        var thanks = PanelKit.Rect("Thanks", frame, Vector2.Zero, FrameSize);
        popup.thanks = thanks.GameObject;
        ScreenKit.Rays(thanks, new Vector2(0, 110), 420, new Color(1f, 0.8f, 0.8f, 0.6f));
        ScreenKit.Picture("Heart", thanks, "icon/heart", new Vector2(0, 110), new Vector2(170, 170));
        ScreenKit.Caption(thanks, "You received a heart.\n Let's play now", new Vector2(0, -40), new Vector2(520, 110), 36, ScreenKit.Ink, Color.White);
        popup.btnOke = PanelKit.Button(thanks, "green", Localization.Get("OK"), new Vector2(0, -185), new Vector2(280, 110));
        popup.btnOke.GameObject.Name = "ButtonOk";
        // Starts hidden to match the offer view; ShowContent swaps the two from then on.
        thanks.GameObject.SetActive(false);
        return popup.GameObject;
    }
}

public partial class ImmuneLifePopup
{
    static readonly Vector2 FrameSize = new(600, 640);

    /// <summary>An infinite heart, how long the hearts stay unlimited, watch and no thanks; and the no-internet view.</summary>
    internal static GameObject Build()
    {
        var popup = PanelKit.Root<ImmuneLifePopup>();
        var frame = ScreenKit.PopupFrame(popup, "UNLIMITED", FrameSize, out _);
        var content = PanelKit.Rect("Offer", frame, Vector2.Zero, FrameSize);
        popup.content = content.GameObject;
        ScreenKit.Rays(content, new Vector2(0, 120), 440, new Color(1f, 0.85f, 0.5f, 0.55f));
        ScreenKit.Picture("Heart", content, "icon/heart_infinite", new Vector2(0, 120), new Vector2(190, 190));
        // The raw pattern is a placeholder until Show fills in the number: 600 / 60 gives 10
        // minutes, 300 / 60 gives 5.
        popup.txtMinutes = ScreenKit.Caption(content, "Unlimited lives for {0} minutes", new Vector2(0, -20), new Vector2(540, 60), 36, ScreenKit.Ink, Color.White);
        popup.okButton = ScreenKit.Ripple(content, "orange", "Get it", new Vector2(0, -140), new Vector2(380, 120), "icon/video");
        popup.cancelButton = ScreenKit.Ripple(content, "red", "No, thanks", new Vector2(0, -256), new Vector2(260, 84));
        // A sibling of the offer rather than its child, because the offer is switched off when
        // this view opens and would hide it too.
        popup.noInternetPanel = ScreenKit.NoInternetView(frame, FrameSize);
        return popup.GameObject;
    }
}

public partial class AnnouncePopup
{
    static readonly Vector2 FrameSize = new(600, 800);
    /// <summary>Canvas units per skeleton unit at a preview scale of 1.</summary>
    const float PreviewSize = 6f;

    /// <summary>A title, the gift on a lit stage, its line, the video button (then "Equip") and the no-internet view.</summary>
    internal static GameObject Build()
    {
        var popup = PanelKit.Root<AnnouncePopup>();
        var frame = ScreenKit.PopupFrame(popup, "NEW SKIN", FrameSize, out var ribbon);
        popup.announce = ribbon;
        // Measured from the frame's centre: half of 600 × 800 is (300, 400), less (45, 110) puts
        // the button at (255, 290), near the top right corner.
        var close = ScreenKit.Ripple(frame, "red", "", FrameSize / 2f - new Vector2(45, 110), new Vector2(84, 78));
        ScreenKit.Picture("Icon", close.Transform, "icon/close", new Vector2(0, 4), new Vector2(50, 50));
        popup.btnClose = close;

        var content = PanelKit.Rect("Offer", frame, Vector2.Zero, FrameSize);
        popup.mainContent = content.GameObject;
        popup.title = PanelKit.Text(content, "", new Vector2(0, 270), new Vector2(540, 64), 42, Color.White, ScreenKit.Ink);
        var stage = ScreenKit.Picture("Stage", content, "ui/slot", new Vector2(0, 60), new Vector2(400, 330));
        stage.Type = ImageType.Sliced;
        // Lets the sliced picture fill the full 400 × 330 instead of keeping the sprite's own
        // proportions.
        stage.PreserveAspect = false;
        popup.main = stage;
        ScreenKit.Rays(stage.Transform, Vector2.Zero, 380, new Color(1f, 0.85f, 0.45f, 0.5f));
        // Marks where the skeleton's origin goes: 120 below the stage's centre, so 45 above its
        // lower edge at −165. The small rect does not set the drawn size; Preview does that
        // through the scale.
        var preview = PanelKit.Rect("Preview", stage.Transform, new Vector2(0, -120), new Vector2(10, 10));
        popup.graphic = preview.GameObject.AddComponent<SkeletonGraphic>();
        // Keeps the preview moving while the game's time scale is zero.
        popup.graphic.UnscaledTime = true;
        popup.graphic.PixelsPerUnit = 100f;
        popup.description = PanelKit.Text(content, "", new Vector2(0, -155), new Vector2(540, 56), 34, ScreenKit.Ink, Color.White);

        // The button's own label is empty because two captions below take turns on it, "Get it"
        // before the video and "Equip" after.
        var equip = ScreenKit.Ripple(content, "orange", "", new Vector2(0, -275), new Vector2(400, 124));
        popup.btnEquip = equip;
        var video = ScreenKit.Picture("Video", equip.Transform, "icon/video", new Vector2(-130, 4), new Vector2(76, 76));
        popup.imgVideo = video.GameObject;
        // Shifted right to clear the video icon: the icon spans x −168 to −92 and this caption −90
        // to 170. "Equip" is centred instead, since the icon is hidden by then.
        popup.txtInternet = ScreenKit.Caption(equip.Transform, "Get it", new Vector2(40, 5), new Vector2(260, 100), 50).GameObject;
        popup.txtEquip = ScreenKit.Caption(equip.Transform, "Equip", new Vector2(0, 5), new Vector2(320, 100), 50).GameObject;
        // Hidden until Unlock swaps the captions; InitData sets the same state again for each
        // gift.
        popup.txtEquip.SetActive(false);
        popup.noInternet = ScreenKit.NoInternetView(frame, FrameSize);
        return popup.GameObject;
    }
}
