/*
 * Runs the knife game's screen, passing the player's choices to the world's controller and
 * repainting knives, bar and marks from the counts it is given. Show makes sure the world exists
 * before it announces that the mode is on, and Hide announces that it is off. The panel keeps no
 * score or throw count of its own. The offer of more knives ends either in a watched video, which
 * gives knives after a delay, or in a refusal, which goes to the controller at once.
 */
using Engine;
using Engine.Tweening;
using Game.Framework;
using Game.Screens;
using Game.Services;

namespace Game.Meta;

/// <summary>
/// The knife game's screen over its world: the knives left, the kill bar with its three milestones, the launch
/// area with its hint, and the offer of three more knives for a video.
/// </summary>
public partial class MiniGamePanel : Panel
{
    public const string Location = "minigame";
    /// <summary>Seconds before "No thanks" joins the offer.</summary>
    public const float RefuseDelay = 1f;
    /// <summary>Seconds from a watched video to the knives given back.</summary>
    public const float MoreKnifeDelay = 1f;

    public List<ObjectsDisplay> lstKnifes = new();
    public BarProcessUI? barprocessui;
    /// <summary>
    /// Lit at 2 kills, whatever the number in its name suggests.
    /// </summary>
    public ObjectsDisplay? obj3;
    public ObjectsDisplay? obj8;
    public ObjectsDisplay? obj10;
    public ItemStackView? lastRewardView;
    public GameObject? objMoreKnife;
    public ButtonBase? lauchButton;
    public ButtonBase? btnMoreKnife;
    public ButtonBase? btnNothanks;
    public GameObject? tutorial;

    /// <summary>
    /// Looked up at each use instead of being stored; while nothing is registered, calls made
    /// through it do nothing.
    /// </summary>
    static MiniGameController? World => MiniGameController.Registered;

    protected override void Awake()
    {
        lauchButton?.onClick.AddListener(OnLauchButtonClicked);
        btnMoreKnife?.onClick.AddListener(MoreKnife);
        btnNothanks?.onClick.AddListener(NoThanks);
    }

    protected override void OnDestroy()
    {
        lauchButton?.onClick.RemoveListener(OnLauchButtonClicked);
        btnMoreKnife?.onClick.RemoveListener(MoreKnife);
        btnNothanks?.onClick.RemoveListener(NoThanks);
    }

    public override void Show(object? data, bool duplicated)
    {
        base.Show(data, duplicated);
        // The world comes before the event, so a listener inside it already exists when the mode
        // is announced.
        MiniGameWorld.Ensure();
        VideoOffer.Prepare();
        EventDispatcher.Instance.Dispatch(new EventKey.MiniGameStatus { OnMode = true });
    }

    public override void Hide(object? data)
    {
        base.Hide(data);
        EventDispatcher.Instance.Dispatch(new EventKey.MiniGameStatus { OnMode = false });
    }

    public void ResetUI()
    {
        foreach (var icon in lstKnifes) icon.SetIndexSelect(1);
        barprocessui?.Show(0f);
        obj3?.SetIndexSelect(0);
        obj8?.SetIndexSelect(0);
        obj10?.SetIndexSelect(0);
        objMoreKnife.SetActiveObject(false);
        tutorial.SetActiveObject(true);
    }

    /// <summary>Knife icon i reads available while i is at least <paramref name="index"/> throws.</summary>
    public void GetKnifed(int index)
    {
        // With index 3, icons 0 to 2 turn spent and the rest ready. An index equal to the count
        // spends them all, and a larger one changes nothing.
        if (index > lstKnifes.Count) return;
        for (int i = 0; i < lstKnifes.Count; i++) lstKnifes[i].SetIndexSelect(i >= index ? 1 : 0);
    }

    public void GetCrewmateKilled(int amout)
    {
        // The cast keeps the fraction: 3 of 10 gives 0.3, where integer division would give 0.
        // Marks light on exact counts, so the caller must report 2 and 8 themselves, not step over
        // them.
        barprocessui?.Show(amout / (float)MiniGameController.Knives);
        if (amout == MiniGameController.Knives) Reached(obj10);
        else if (amout == 8) Reached(obj8);
        else if (amout == 2) Reached(obj3);
    }

    static void Reached(ObjectsDisplay? marker)
    {
        if (marker == null) return;
        marker.SetIndexSelect(1);
        // Ends the mark's earlier tween first, so that two do not drive its scale together.
        marker.Transform.DOKill();
        marker.Transform.DOPunchScale(new System.Numerics.Vector3(0.4f, 0.4f, 0f), 0.5f).SetUpdate(true);
    }

    public void SetUpDisplayLastReward(ItemStack stack)
    {
        if (lastRewardView != null) MetaKit.ShowPrize(lastRewardView, stack);
    }

    public void ShowAdsMore()
    {
        objMoreKnife.SetActiveObject(true);
        // Refusing is hidden on each new offer and returns after RefuseDelay. The link ties the
        // wait to this panel's object.
        btnNothanks.SetActiveObject(false);
        Tweens.DelayedCall(RefuseDelay, () => btnNothanks.SetActiveObject(true)).SetLink(GameObject);
    }

    public void OnLauchButtonClicked()
    {
        tutorial.SetActiveObject(false);
        World?.LaunchKnife();
    }

    public void MoreKnife()
    {
        SoundManager.Instance?.PlayClickEffect();
        var ads = AdsManager.Instance;
        // Without a video the offer stays open, so the player can try again or refuse.
        if (ads == null || !ads.HasRewardVideo)
        {
            TextNotify.Notice("Cant load RewardVideo");
            return;
        }
        ads.ShowRewardVideo(WatchVideoSucces, null);
    }

    public void WatchVideoSucces()
    {
        // The offer closes at once, but the controller is looked up only when the delay has run
        // out.
        objMoreKnife.SetActiveObject(false);
        Tweens.DelayedCall(MoreKnifeDelay, () => World?.MoreKnife(MiniGameController.MoreKnives)).SetLink(GameObject);
    }

    public void NoThanks()
    {
        SoundManager.Instance?.PlayClickEffect();
        objMoreKnife.SetActiveObject(false);
        World?.GetSHowRewardEnd();
    }
}
