/*
 * Builds the object tree of the star-rating popup and stores its parts in the fields that Show and
 * Insist work on. Pointer events on the star row go to RateMeStar, which lights the stars and
 * calls Insist through the action Show has set.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Game.Framework;
using Game.Content.Art;

namespace Game.Screens;

public partial class RateMe
{
    static readonly Vector2 FrameSize = new(620, 560);

    /// <summary>A question, five stars to tap or drag across, and the plea line that replaces the hint.</summary>
    internal static GameObject Build()
    {
        var popup = PanelKit.Root<RateMe>();
        var card = ScreenKit.PopupFrame(popup, "RATING", FrameSize, out _);
        PanelKit.Close(popup, card, FrameSize - new Vector2(90, 180));
        // The body is separate from the card because Show scales main up from zero; the close
        // button hangs on the card, outside that scaling.
        var frame = PanelKit.Rect("Body", card, Vector2.Zero, FrameSize);
        popup.main = frame.GameObject;
        ScreenKit.Picture("Hero", frame, "icon/heart", new Vector2(0, 140), new Vector2(120, 120));
        ScreenKit.Caption(frame, "Like_this game?", new Vector2(0, 40), new Vector2(560, 70), 46, ScreenKit.Ink, Color.White);

        var row = PanelKit.Rect("Stars", frame, new Vector2(0, -70), new Vector2(560, 120));
        // The clear image gives the row a surface to hit, gaps between the stars included.
        var hit = row.GameObject.AddComponent<Image>();
        hit.Color = Color.Clear;
        var picker = row.GameObject.AddComponent<RateMeStar>();
        picker.starPick = Sprites.Get("icon/star");
        picker.star = new Image?[5];
        // Array order is the rating: Insist takes index 4 as five stars. Centres run from -212 to
        // 212, leaving 6 between stars 100 wide.
        for (int i = 0; i < 5; i++)
            picker.star[i] = ScreenKit.Picture("Star" + (i + 1), row, "icon/star_empty", new Vector2((i - 2) * 106, 0), new Vector2(100, 100));
        popup.star = picker;

        var hint = ScreenKit.Caption(frame, "Tap a star to rate us", new Vector2(0, -160), new Vector2(540, 50), 32, ScreenKit.Ink, Color.White);
        // Insist hides this hint once the fifth star is picked, and Show brings it back.
        popup.closeObject = [hint.GameObject];
        popup.sub = PanelKit.Text(frame, "", new Vector2(0, -215), new Vector2(580, 60), 34, Color.FromHex("#E63946"), Color.White);
        popup.sub.GameObject.SetActive(false);
        popup.rateButton = ScreenKit.Ripple(frame, "green", "Rate", new Vector2(0, -200), new Vector2(260, 96));
        popup.rateButton.GameObject.SetActive(false);
        return popup.GameObject;
    }
}
