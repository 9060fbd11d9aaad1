using System.Globalization;
using Engine;
using Engine.Tweening;
using Engine.UI;

using Game.Framework;
using Game.Data;

namespace Game.Screens.Widgets;

/// <summary>
/// A live counter of one item: it counts up from 0 when it appears and runs to each new amount over 0.5 s (a change
/// of one shows at once). An optional shop button opens the coin shop.
/// </summary>
public class ItemListener : MonoBehaviour
{
    /// <summary>Opens the coin shop over the current panel; set by the shop when it exists. Without it the shop button hides.</summary>
    public static Action? OpenCoinShop { get; set; }

    static ItemListener() => StaticReset.Register(() => OpenCoinShop = null);

    /// <summary>Seconds of a count from one amount to the next.</summary>
    public const float CountTime = 0.5f;

    public ItemStack item = new(ItemId.Coin, 0);
    public Label? amountText;
    public ButtonBase? shopButton;
    [NonCopied] Tween? animTween;

    protected override void Start()
    {
        if (shopButton != null)
        {
            if (OpenCoinShop == null) shopButton.GameObject.SetActive(false);
            else shopButton.onClick.AddListener(OpenShop);
        }
        int amount = item.GetItemData()?.GetSaveData().amount ?? 0;
        OnValueChange(item.id, amount, amount);
        EventDispatcher.Instance.AddListener<EventKey.ItemSaveChanged>(OnItemChanged);
    }

    protected override void OnDestroy()
    {
        animTween?.Kill();
        EventDispatcher.Instance.RemoveListener<EventKey.ItemSaveChanged>(OnItemChanged);
    }

    void OnItemChanged(EventKey.ItemSaveChanged e) => OnValueChange(e.Id, e.Amount, e.Changed);

    public void OnValueChange(int id, int amount, int changed)
    {
        if (id != item.id) return;
        if (changed >= -1 && changed <= 1)
        {
            animTween?.Kill();
            OnUpdateValue(amount);
            return;
        }
        animTween?.Kill();
        animTween = Tweens.Float(amount - changed, amount, CountTime, OnUpdateValue).SetTarget(this);
    }

    public void OnUpdateValue(float value) => amountText?.SetText(MathF.Floor(value).ToString("0", CultureInfo.InvariantCulture));

    public void OpenShop() => OpenCoinShop?.Invoke();
}
