/*
 * Takes a spin from a button press to its payout. The free button and the video callback both book
 * the spin on the save record, count it with AddWheel and call CheckReward, then hand over to
 * RunSpin. RunSpin draws the slice and starts the turn, and the completion callbacks lead through
 * Flash to Pay. The status stays at Rolling until Pay sets it back to Normal, which is what
 * refuses a second spin and keeps the panel from being hidden meanwhile. AddWheel has to come
 * before CheckReward, which compares the new count with the milestones.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Game.Data;
using Game.Framework;
using Game.Screens;
using Game.Services;

namespace Game.Meta;

public partial class LuckyWheelPanel
{
    /// <summary>Seconds between a watched video and the wheel starting.</summary>
    public const float VideoSpinDelay = 0.5f;

    public void ButtonSpin()
    {
        SoundManager.Instance?.PlayClickEffect();
        if (!luckyWheelDataSave.CanSpinFree)
        {
            TextNotify.Notice("YOU HAVE RUN OUT OF THE AMOUNT OF SPINNING TIMES");
            return;
        }
        // A video spin about to start is as good as running.
        if (isSpinning || statusLuckyWheel != StatusLuckyWheel.Normal)
        {
            TextNotify.Notice("LUCKY WHEEL RUNNING");
            return;
        }
        // Without slices RunSpin could not pay out, so the press ends here before the free spin is
        // used up.
        if (listItem.Count == 0) return;
        luckyWheelDataSave.SpinFree();
        luckyWheelDataSave.AddWheel();
        CheckReward();
        RunSpin();
        UpdateView();
    }

    public void ButtonSpinAds()
    {
        if (isSpinning || statusLuckyWheel != StatusLuckyWheel.Normal)
        {
            TextNotify.Notice("LUCKY WHEEL RUNNING");
            return;
        }
        SoundManager.Instance?.PlayClickEffect();
        // The pattern also fails when there is no ads manager at all, so both cases give the same
        // notice.
        if (AdsManager.Instance is not { HasRewardVideo: true })
        {
            TextNotify.Notice("Can't load ADS");
            return;
        }
        if (luckyWheelDataSave.AmountAds <= 0 || listItem.Count == 0)
        {
            TextNotify.Notice("Wait for the next day");
            return;
        }
        VideoOffer.Show(location, OnRewardVideoComplete);
    }

    /// <summary>
    /// Runs once the video has been watched. The count is checked again because time has passed
    /// since the button was pressed.
    /// </summary>
    public void OnRewardVideoComplete()
    {
        if (luckyWheelDataSave.AmountAds <= 0) return;
        // Set before the delay, while isSpinning is still false, so that neither button can start
        // another spin in the half second before RunSpin.
        statusLuckyWheel = StatusLuckyWheel.Rolling;
        // Compared before GetAdsSpin, so it sees the count as it stood before this spin; the time
        // is stamped for a spin taken from the full allowance.
        if (luckyWheelDataSave.AmountAds == LuckyWheelDatastageSave.MaxAdsSpins) luckyWheelDataSave.SetTimeAds();
        luckyWheelDataSave.GetAdsSpin();
        luckyWheelDataSave.AddWheel();
        CheckReward();
        Tweens.DelayedCall(VideoSpinDelay, () =>
        {
            RunSpin();
            UpdateView();
        }).SetLink(GameObject);
    }

    /// <summary>Writes the record, then pays the milestone this spin reaches, before the wheel moves.</summary>
    void CheckReward()
    {
        SaverData.SavePlayerInfo();
        // Needs an exact match: a count of 8 gives index 1 and pays the second reward, while 9
        // gives -1 and pays nothing.
        int reached = Array.IndexOf(Milestones, luckyWheelDataSave.AmountWheel);
        if (reached < 0 || reached >= lstReward.Count) return;
        var reward = lstReward[reached];
        reward.Take();
        TextNotify.Notice("You get " + Describe(reward));
    }

    /// <summary>
    /// Prefers the item's own description; failing that it joins amount and name, so 50 coins
    /// without item texts read "50 Coins".
    /// </summary>
    static string Describe(ItemStack stack)
    {
        var item = stack.GetItemData();
        if (!string.IsNullOrEmpty(item?.displayDescription)) return item.displayDescription;
        return stack.amount.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + (item?.displayName is { Length: > 0 } name ? name : ItemName(stack.id));
    }

    static string ItemName(int id) => id switch
    {
        ItemId.Coin => "Coins",
        ItemId.Gem => "Gems",
        ItemId.Dice => "Dice",
        ItemId.NormalHammer => "Hammers",
        ItemId.GoldenHammer => "Golden Hammers",
        _ => "items",
    };

    void RunSpin()
    {
        if (spin == null || listItem.Count == 0)
        {
            // The video path has already set Rolling, so it is undone here; otherwise the panel
            // would go on refusing to hide.
            statusLuckyWheel = StatusLuckyWheel.Normal;
            return;
        }
        statusLuckyWheel = StatusLuckyWheel.Rolling;
        tweenSpin?.Kill();
        int d = 360 / listItem.Count;
        var rates = new int[listItem.Count];
        // A slice without data weighs 0, so it can come up only as the last slice, when the draw
        // falls past the total.
        for (int i = 0; i < rates.Length; i++) rates[i] = listItem[i].DataBase?.Rate ?? 0;
        int index = GetRandomIndex(rates);
        isSpinning = true;
        var wheel = spin;
        // The first tween gathers speed over three turns, the second slows over six. With 8 slices
        // d is 45 and d / 2 is 22, so index 2 ends at 90 - 22 - 2160 = -2092, the same as 68
        // degrees. Awake set that slice at -67.5, so the two nearly cancel and it stands upright
        // under the marker.
        tweenSpin = Tweens.Float(wheel.LocalEulerAngles.Z, index * d - 1080, 2f, z => wheel.LocalEulerAngles = new Vector3(0, 0, z))
            .SetEase(Ease.InSine).SetLink(GameObject)
            .OnComplete(() => Tweens.Float(wheel.LocalEulerAngles.Z, index * d - d / 2 - 2160, 5f, z => wheel.LocalEulerAngles = new Vector3(0, 0, z))
                .SetEase(Ease.OutQuad).SetLink(GameObject)
                .OnComplete(() => Flash(index)));
    }

    /// <summary>The landing slice flashes three times, then pays.</summary>
    void Flash(int index)
    {
        var glow = imgSelect;
        if (glow == null)
        {
            Pay(index);
            return;
        }
        glow.GameObject.SetActive(true);
        glow.Color = Color.White;
        Tweens.To(() => glow.Color, c => glow.Color = c, Color.White.WithAlpha(0f), 0.1f).SetEase(Ease.Flash).SetLoops(3, LoopType.Restart).SetLink(GameObject)
            .OnComplete(() => Tweens.To(() => glow.Color, c => glow.Color = c, Color.White, 0.1f).SetEase(Ease.Flash).SetLink(GameObject)
                .OnComplete(() => Pay(index)));
    }

    /// <summary>
    /// Takes the stack before the popup shows it, and returns the status to Normal before
    /// UpdateView redraws the panel.
    /// </summary>
    void Pay(int index)
    {
        imgSelect.SetActiveObject(false);
        isSpinning = false;
        var stack = listItem[index].CurItemsStack;
        stack.Take();
        UIManagerSystem.Instance.Show<GetRewardPopup>(stack, UIManagerSystem.ShowType.KeepCurrent);
        statusLuckyWheel = StatusLuckyWheel.Normal;
        UpdateView();
    }
}
