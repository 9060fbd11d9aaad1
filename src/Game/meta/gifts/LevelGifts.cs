using Game.Data;
using Game.Framework;
using Game.Screens;
using Game.Services;

namespace Game.Meta;

/// <summary>
/// Feeds the level-gift bar: every level won for the first time raises the current gift's progress by that gift
/// number's step (up to 100) and tells the bar, which plays it the next time it shows and grants the gift when full.
/// </summary>
public static class LevelGifts
{
    /// <summary>Raises the progress by the current gift's step; a full bar waits for its grant and rises no more.</summary>
    public static void AddProgress()
    {
        var resources = ResourcesData.Existing;
        if (resources?.GetGift() == null) return;
        float from = SaverData.PercentGift;
        if (from >= 100f) return;
        float to = Math.Min(100f, from + resources.GetPercent(SaverData.IndexGift));
        SaverData.PercentGift = to;
        EventDispatcher.Instance.Dispatch(new EventKey.PercentGiftChange { From = from, To = to });
    }
}

/// <summary>The screens a granted gift opens: the announcement of a skin, or the unlimited-hearts offer.</summary>
public sealed class GiftPresenter : IGiftPresenter
{
    public void ShowAnnounceGift(int mainId, int skinId, bool isHero, Action? onClose) =>
        UIManagerSystem.Existing?.ShowAnnounceGift((mainId, skinId, isHero), onClose);

    public void ShowImmune(bool isChangeValueImmune) => UIManagerSystem.Existing?.ShowImmune(isChangeValueImmune);

    public void UnlockContent(string content) => Tracking.UnlockContent(SaverData.LevelUnlocked, content);
}
