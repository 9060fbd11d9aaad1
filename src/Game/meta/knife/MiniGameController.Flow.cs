using Engine;
using Engine.Tweening;
using Game.Data;
using Game.Framework;
using Game.Screens;

namespace Game.Meta;

public partial class MiniGameController
{
    /// <summary>Seconds from the tenth knife coming to rest to the offer of more knives.</summary>
    public const float OfferDelay = 0.5f;
    /// <summary>Seconds from the winning kill to the end.</summary>
    public const float WinDelay = 0.5f;
    /// <summary>Seconds from the end of a game to its reward popup.</summary>
    public const float EndDelay = 1f;

    /// <summary>A knife was thrown.</summary>
    public void OneKnifeMove()
    {
        knifeMoved++;
        miniGamePanel?.GetKnifed(knifeMoved);
    }

    /// <summary>
    /// A knife came to rest. Out of knives, the offer of more is made once a game (never after a win), and a game
    /// out of knives after the offer ends; otherwise the next knife comes.
    /// </summary>
    public void OneKnifeFinish()
    {
        if (onWon || ending) return;
        if (knifeMoved >= Knives)
        {
            if (moreKnifeted)
            {
                GetSHowRewardEnd();
                return;
            }
            moreKnifeted = true;
            Delay(OfferDelay, () => miniGamePanel?.ShowAdsMore());
            return;
        }
        if (!currentKnife.Exists() || !currentKnife!.IsActive) CreateKnife();
    }

    public void OneCrewmateDie()
    {
        crewMateKilled++;
        miniGamePanel?.GetCrewmateKilled(crewMateKilled);
        switch (crewMateKilled)
        {
            case Knives:
                WinGame();
                curReward = lastReward;
                lastReward.Take();
                Delay(WinDelay, GetSHowRewardEnd);
                break;
            case 8:
                curReward = new ItemStack(ItemId.NormalHammer, 4);
                curReward.Take();
                TextNotify.ItemNotice("Get 4 Hammer");
                break;
            case 2:
                curReward = new ItemStack(ItemId.Coin, 200);
                curReward.Take();
                TextNotify.ItemNotice("Get 200 Coin");
                break;
        }
    }

    /// <summary>Gives back <paramref name="amout"/> throws and brings the next knife.</summary>
    public void MoreKnife(int amout)
    {
        if (!onMode || onWon || ending) return;
        knifeMoved = Math.Max(0, knifeMoved - amout);
        miniGamePanel?.GetKnifed(knifeMoved);
        CreateKnife();
    }

    public void WinGame()
    {
        onWon = true;
        logRotation?.StopRotation();
    }

    /// <summary>
    /// Ends the game: a second later the reward popup shows what the last milestone paid and closing it closes the
    /// game; a game that won nothing closes at once then.
    /// </summary>
    public void GetSHowRewardEnd()
    {
        if (ending) return;
        ending = true;
        Delay(EndDelay, () =>
        {
            var panel = miniGamePanel;
            var reward = curReward;
            if (reward == null)
            {
                CloseGame(panel);
                return;
            }
            var popup = UIManagerSystem.Instance.Show<GetRewardPopup>(reward, UIManagerSystem.ShowType.KeepCurrent) as GetRewardPopup;
            if (popup == null) CloseGame(panel);
            else popup.SetHideCallBack(() => CloseGame(panel));
        });
    }

    /// <summary>Hides the screen; with nothing left open under it the home screen comes back.</summary>
    static void CloseGame(MiniGamePanel? panel)
    {
        if (panel.Exists() && panel!.GameObject.ActiveSelf) panel.Hide(null);
        var ui = UIManagerSystem.Existing;
        if (ui != null && ui.GetPanelOnTop() == null) ui.Show<HomePanel>(null, UIManagerSystem.ShowType.DissmissCurrent);
    }

    void Delay(float seconds, Action action)
    {
        delayTween?.Kill();
        delayTween = Tweens.DelayedCall(seconds, action).SetLink(GameObject);
    }
}
