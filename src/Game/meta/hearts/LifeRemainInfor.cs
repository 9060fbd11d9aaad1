/*
 * Shows the saved heart count as a row of icons and the wait for the next heart as text. While
 * enabled it listens to the Normal_Heart countdown, whose ticks rewrite the text through OnTick
 * and whose completion redraws the row through UpdateUI.
 */
using System.Globalization;
using Engine;
using Engine.Drawing;
using Engine.UI;

using Game.Framework;
using Game.Data;

namespace Game.Meta;

/// <summary>A row of five hearts, filled up to the count, and a line saying when the next heart comes.</summary>
public class LifeRemainInfor : MonoBehaviour
{
    public Sprite? remainHeart;
    public Image?[] hearts = [];
    public Label? timeRemainText;
    public int liveCount;

    protected override void OnEnable() => CountDownManager.Instance?.AssignCount(CountDownKey.Normal_Heart, OnTick, UpdateUI);

    protected override void OnDisable() => CountDownManager.Registered?.UnAssignCount(CountDownKey.Normal_Heart, OnTick, UpdateUI);

    protected override void OnApplicationPause(bool paused)
    {
        // Returning to the app redraws the row after a 0.2 second delay instead of waiting for a
        // refill to complete.
        if (!paused) Callback.CallSchedule(UpdateUI, 0.2f);
    }

    public void UpdateUI()
    {
        liveCount = SaverData.Heart;
        for (int i = 0; i < hearts.Length; i++)
        {
            var heart = hearts[i];
            if (heart == null) continue;
            // With 3 hearts, slots 0 to 2 get remainHeart and the others lose their override.
            heart.OverrideSprite = i < liveCount ? remainHeart : null;
            heart.GameObject.SetActive(i < GameConfig.MaxHearts);
        }
        if (liveCount >= GameConfig.MaxHearts && timeRemainText != null) timeRemainText.Text = "";
    }

    public void OnTick(float time)
    {
        if (timeRemainText == null) return;
        // The countdown keeps ticking below 0 after it completes, so negative times blank the
        // line; 3725 seconds reads 01:02:05.
        if (time >= 0f && SaverData.Heart < GameConfig.MaxHearts)
        {
            var span = TimeSpan.FromSeconds((long)time);
            timeRemainText.Text = string.Format(CultureInfo.InvariantCulture, "+1 {0}: {1:D2}:{2:D2}:{3:D2}", Localization.Get("in"), (int)span.TotalHours, span.Minutes, span.Seconds);
        }
        else timeRemainText.Text = "";
    }
}
