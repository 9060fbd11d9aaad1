using Engine;
using Engine.Drawing;
using Engine.UI;

using Game.Framework;
using Game.Data;
using Game.Screens;

namespace Game.Meta;

/// <summary>
/// The heart counter: a heart with the count and the refill time below it, an infinite-heart look while immune time
/// runs, and a plus button that offers a heart for a video.
/// </summary>
public class NormalLifeShower : MonoBehaviour
{
    public Sprite? immuneHeart;
    public UiMaterial? graymaterial;
    public Image? imgPlus;
    public Image? imgMain;
    public GameObject? showTime;
    public Label? textCountDown;
    public Label? textCurrentLife;
    public ButtonBase? btnBonusLife;
    /// <summary>The widget sits on the home screen, where a full count reads "Life".</summary>
    public bool isHome;

    // Wired when it wakes rather than at its first frame, so a tap in the frame it appears is not lost.
    protected override void Awake()
    {
        showTime.SetActiveObject(false);
        btnBonusLife?.onClick.AddListener(OpenBonusLife);
    }

    protected override void OnEnable()
    {
        UpdateUI();
        CountDownManager.Instance?.AssignCount(CountDownKey.Normal_Heart, OnTick, UpdateUI);
    }

    protected override void OnDisable() => CountDownManager.Registered?.UnAssignCount(CountDownKey.Normal_Heart, OnTick, UpdateUI);

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) Callback.CallSchedule(UpdateUI, 0.2f);
    }

    public void UpdateUI()
    {
        if ((CountDownManager.Registered?.TimeImmune ?? 0) > 0)
        {
            if (imgMain != null) imgMain.OverrideSprite = immuneHeart;
            imgPlus.SetActiveObject(false);
            textCurrentLife.SetActiveObject(false);
            return;
        }
        if (imgMain != null) imgMain.OverrideSprite = null;
        imgPlus.SetActiveObject(true);
        textCurrentLife.SetActiveObject(true);
        int hearts = SaverData.Heart;
        textCurrentLife?.SetText(hearts.ToString("0", System.Globalization.CultureInfo.InvariantCulture));
        if (imgMain != null) imgMain.Material = hearts <= 0 ? graymaterial : null;
        textCountDown?.SetText(hearts >= GameConfig.MaxHearts ? Localization.Get("Full") : "");
    }

    public void OnTick(float time)
    {
        if (textCountDown == null) return;
        UpdateUI();
        showTime.SetActiveObject(true);
        if (time >= 0f)
        {
            int seconds = (int)time;
            textCountDown.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", seconds / 60, seconds % 60);
        }
        else if (isHome) textCountDown.Text = Localization.Get("Life");
        else textCountDown.Text = SaverData.Heart >= GameConfig.MaxHearts ? Localization.Get("Full") : "";
    }

    void OpenBonusLife()
    {
        var popup = UIManagerSystem.Instance.Show<BonusLifePopup>(null, UIManagerSystem.ShowType.KeepCurrent);
        popup?.Transform.SetAsLastSibling();
    }
}
