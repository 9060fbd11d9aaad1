/*
 * Runs the dice game as a small state machine over the player's saved record. A roll spends a die,
 * waits for the die to land, then walks the token in a routine that saves the position at each
 * step and pays for the slot it ends on. The status field ties this together: rolls and hiding are
 * refused unless it is Normal, and the walk pauses at the start slot while a lap reward's popup
 * has it at GetReward. Show must load the record before the drawing methods run, since they read
 * from it.
 */
using System.Collections;
using System.Globalization;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Game.Data;
using Game.Framework;
using Game.Screens;
using Game.Services;

namespace Game.Meta;

/// <summary>
/// The dice board: each roll spends a die and walks the hero token one slot at a time; the slot it stops on pays.
/// Passing the start counts a lap: laps 1 and 3 pay fixed rewards, lap 5 a hat (600 coins once none is left) and
/// the count starts again.
/// </summary>
public partial class DiceRacingPanel : Panel, IHideGuard
{
    /// <summary>
    /// Rolling covers both the die's scroll and the token's walk; GetReward lasts while a reward
    /// popup is open. The names reach the player through the notice in OnClickRoll.
    /// </summary>
    public enum StatusDice { Normal = 0, Rolling = 1, GetReward = 2 }

    public const int Laps = 5;
    public const int DicePrice = 2000;
    public const int DiceBought = 3;

    public List<ItemStack> lstRewardRoll = new();
    public ProcessNotes? processNotes;
    public List<ItemStack> lstRewardBoard = new();
    public List<DiceRacingSlot> lstSlot = new();
    public Label? txtAmountRoll;
    public ButtonBase? btn_Roll;
    public ButtonBase? btn_Coin;
    public ButtonBase? btn_Ads;
    public DiceRacing_DiceScroll? diceScroll;
    public Label? turnRoll;
    public DiceRacingImposter? chessman;
    /// <summary>
    /// A blank record until Show puts the player's own in its place.
    /// </summary>
    [NonCopied] DiceRacingSave diceRacingSave = new();
    /// <summary>
    /// Worked out by ShowProcess from the saved hat id, and paid by GetOneMoreRoll at lap 5.
    /// </summary>
    [NonCopied] ItemStack rewardLab5 = new();
    [NonCopied] StatusDice status;
    /// <summary>
    /// The slot the token stands on or is moving to: the walk changes it before the token starts to
    /// move.
    /// </summary>
    [NonCopied] DiceRacingSlot? curDiceRacingSlot;

    public StatusDice Status => status;
    public ItemStack RewardLab5 => rewardLab5;
    public DiceRacingSlot? CurrentSlot => curDiceRacingSlot;
    public string RefuseNotice => "Is Rolling ...";
    public override bool PhysicBackEnable => base.PhysicBackEnable && CanHide();

    public bool CanHide() => status == StatusDice.Normal;

    protected override void Awake()
    {
        // Only widgets assigned before Awake runs are set up here and get their listeners.
        processNotes?.Init();
        btn_Roll?.onClick.AddListener(OnClickRoll);
        btn_Coin?.onClick.AddListener(OnClickCoin);
        btn_Ads?.onClick.AddListener(OnClickAds);
    }

    protected override void OnDestroy()
    {
        btn_Roll?.onClick.RemoveListener(OnClickRoll);
        btn_Coin?.onClick.RemoveListener(OnClickCoin);
        btn_Ads?.onClick.RemoveListener(OnClickAds);
    }

    public override void Show(object? data, bool duplicated)
    {
        base.Show(data, duplicated);
        diceRacingSave = SaverData.PlayerData.DiceRacingSave;
        // Whatever state the last showing ended in, the panel opens ready for a roll.
        status = StatusDice.Normal;
        VideoOffer.Prepare();
        ShowProcess();
        ShowBoard();
        ShowTurns();
        // Has to follow ShowBoard, which finds the current slot from the record.
        if (chessman != null && curDiceRacingSlot != null) chessman.Transform.Position = curDiceRacingSlot.Transform.Position;
    }

    /// <summary>
    /// The label does not follow the record by itself, so this is called after each spend or gain
    /// of dice.
    /// </summary>
    void ShowTurns() => turnRoll.SetText(string.Format(CultureInfo.InvariantCulture, "x{0}", diceRacingSave.TurnRoll));

    public void ShowProcess()
    {
        processNotes?.Show(diceRacingSave.AmountRollFinish);
        // A hat still locked is kept, so the same prize stays on show from one visit to the next.
        // A new one is drawn when it has been unlocked or its id has no item data. Once the id is
        // Coin it stays Coin.
        if (diceRacingSave.IDHatFLag5 != ItemId.Coin && new ItemStack(diceRacingSave.IDHatFLag5, 1).GetItemData()?.GetSaveData().IsUnlocked != false)
        {
            // Hats marked Spin are left out of the draw.
            var locked = DatastageManager.Catalogue.HatDatastage.Datastage.OfType<EquipmentData>()
                .Where(h => !h.Spin && !h.GetSaveData().IsUnlocked).ToList();
            diceRacingSave.IDHatFLag5 = locked.Count > 0 ? locked[Rand.Range(0, locked.Count)].ID : ItemId.Coin;
        }
        rewardLab5 = diceRacingSave.IDHatFLag5 == ItemId.Coin ? new ItemStack(ItemId.Coin, 600) : new ItemStack(diceRacingSave.IDHatFLag5, 1);
        for (int i = 0; i < 2 && i < lstRewardRoll.Count; i++) processNotes?.GetProcessNoteByIndex(i)?.SetView(lstRewardRoll[i], ShowType.Normal);
        processNotes?.GetProcessNoteByIndex(2)?.SetView(rewardLab5, ShowType.Normal);
        ResetRoll();
    }

    /// <summary>The lap label and the progress widget, from the record.</summary>
    public void ResetRoll()
    {
        txtAmountRoll.SetText(string.Format(CultureInfo.InvariantCulture, "{0}/5", diceRacingSave.AmountRollFinish));
        processNotes?.Show(diceRacingSave.AmountRollFinish);
    }

    public void ShowBoard()
    {
        // A saved place outside the board goes back to the start: with 16 slots, 16 or -1 becomes
        // 0.
        if (lstSlot.Count > 0 && (diceRacingSave.IndexSlot < 0 || diceRacingSave.IndexSlot >= lstSlot.Count)) diceRacingSave.IndexSlot = 0;
        foreach (var slot in lstSlot)
        {
            bool here = slot.Index == diceRacingSave.IndexSlot;
            if (here) curDiceRacingSlot = slot;
            slot.Show(here ? 1 : 0, BoardReward(slot.Index));
        }
    }

    /// <summary>A board shorter than its rewards' list, or a missing entry, pays nothing.</summary>
    ItemStack BoardReward(int index) => lstRewardBoard.Count >= lstSlot.Count && index >= 0 && index < lstRewardBoard.Count ? lstRewardBoard[index] : new ItemStack(0, 0);

    public void OnClickRoll()
    {
        SoundManager.Instance?.PlayClickEffect();
        // Checked before the die is spent, so a click during a roll costs nothing.
        if (status != StatusDice.Normal)
        {
            TextNotify.Notice(string.Format(CultureInfo.InvariantCulture, "is {0} ....", status));
            return;
        }
        if (!new ItemStack(ItemId.Dice, 1).Buy())
        {
            TextNotify.Notice("You have no more turns...");
            return;
        }
        ShowTurns();
        status = StatusDice.Rolling;
        // The face is known at once, as 0 to 5, while the strip is still scrolling; without a die
        // widget it is simply drawn at random.
        int r = diceScroll?.Roll() ?? Rand.Range(0, 6);
        // The half second lets the die land first: a 1.2 second scroll gives a wait of 1.7.
        float wait = (diceScroll?.TimeScroll ?? 0f) + 0.5f;
        // Turns the face index into steps, so index 3 walks 4 slots.
        Tweens.DelayedCall(wait, () => StartRoutine(IEMoveSlot(r + 1))).SetLink(GameObject);
    }

    public IEnumerator IEMoveSlot(int result)
    {
        int steps = result;
        if (lstSlot.Count == 0 || curDiceRacingSlot == null)
        {
            // With no board to walk, the status is given back; otherwise later rolls and hiding
            // would stay refused.
            status = StatusDice.Normal;
            yield break;
        }
        while (steps > 0)
        {
            var left = curDiceRacingSlot!;
            int at = lstSlot.IndexOf(left);
            // Wraps past the last slot: 4 steps from slot 14 visit 15, 0, 1 and 2, and count a lap
            // at 0.
            var next = lstSlot[(at + 1) % lstSlot.Count];
            curDiceRacingSlot = next;
            // Kept at every step, so leaving mid-walk finds the token where it was.
            diceRacingSave.IndexSlot = next.Index;
            // Move gives the time the step takes; without a token the walk goes on with no delay.
            float seconds = chessman?.Move(next.Transform.Position, null) ?? 0f;
            yield return new WaitForSeconds(seconds);
            if (next.Index == 0)
            {
                processNotes?.Show(diceRacingSave.AmountRollFinish);
                GetOneMoreRoll();
                // GetOneMoreRoll sets GetReward only when the lap pays, and closing the popup sets
                // Rolling again. On laps 2 and 4 the status never changes, so the walk goes
                // straight on.
                yield return new WaitUntil(() => status == StatusDice.Rolling);
            }
            left.Show(0);
            next.Show(1);
            steps--;
        }
        diceRacingSave.IndexSlot = curDiceRacingSlot!.Index;
        yield return new WaitForSeconds(0.5f);
        curDiceRacingSlot.Flat();
        // Matches the flash started by Flat, 5 loops of 0.2 seconds, so the popup opens once it
        // has ended.
        yield return new WaitForSeconds(1f);
        GetReward();
    }

    public void GetReward()
    {
        status = StatusDice.GetReward;
        var slot = curDiceRacingSlot;
        var reward = slot == null ? null : BoardReward(slot.Index);
        // The start slot pays nothing even if the tuning lists a reward for it, as its payment is
        // the lap.
        if (slot == null || slot.Index == 0 || reward == null || reward.id == 0 || reward.amount == 0)
        {
            status = StatusDice.Normal;
            return;
        }
        // Granted before the popup opens, so the reward does not depend on the popup being closed.
        reward.Take();
        ShowTurns();
        OpenReward(reward, () =>
        {
            status = StatusDice.Normal;
            ShowTurns();
        });
    }

    /// <summary>One lap: laps 1 and 3 pay their rewards, lap 5 the hat or coins and starts the count again.</summary>
    public void GetOneMoreRoll()
    {
        diceRacingSave.AmountRollFinish++;
        ResetRoll();
        int laps = diceRacingSave.AmountRollFinish;
        // Picks the index into lstRewardRoll, with -1 for laps that have no fixed reward. If the
        // list is too short, the lap passes unpaid.
        int fixedReward = laps == 1 ? 0 : laps == 3 ? 1 : -1;
        if (fixedReward >= 0 && fixedReward < lstRewardRoll.Count)
        {
            status = StatusDice.GetReward;
            var reward = lstRewardRoll[fixedReward];
            reward.Take();
            OpenReward(reward, () =>
            {
                status = StatusDice.Rolling;
                processNotes?.Show(diceRacingSave.AmountRollFinish);
            });
        }
        else if (laps >= Laps)
        {
            status = StatusDice.GetReward;
            rewardLab5.Take();
            // Keeps the bar full behind the popup; the count returns to 0 only when it closes.
            processNotes?.Show(Laps);
            OpenReward(rewardLab5, () =>
            {
                status = StatusDice.Rolling;
                diceRacingSave.AmountRollFinish = 0;
                if (curDiceRacingSlot != null) diceRacingSave.IndexSlot = curDiceRacingSlot.Index;
                // Must follow the reset, as it draws the count, and it draws a new hat if the one
                // just paid is now unlocked.
                ShowProcess();
            });
        }
    }

    /// <summary>The reward popup over the board, <paramref name="closed"/> running when it hides.</summary>
    static void OpenReward(ItemStack reward, Action closed)
    {
        // If the popup can't be shown, the callback runs at once, so the status still leaves
        // GetReward.
        if (UIManagerSystem.Instance.Show<GetRewardPopup>(reward, UIManagerSystem.ShowType.KeepCurrent) is GetRewardPopup popup) popup.SetHideCallBack(closed);
        else closed();
    }

    public void OnClickCoin()
    {
        SoundManager.Instance?.PlayClickEffect();
        // There is no status check, so dice can be bought during a roll. Buy answers false when
        // the coins fall short, and no dice are given then.
        if (!new ItemStack(ItemId.Coin, DicePrice).Buy())
        {
            TextNotify.Notice("not enough Coin ....");
            return;
        }
        new ItemStack(ItemId.Dice, DiceBought).Take();
        ShowTurns();
    }

    public void OnClickAds()
    {
        SoundManager.Instance?.PlayClickEffect();
        var ads = AdsManager.Instance;
        if (ads == null || !ads.HasRewardVideo)
        {
            TextNotify.Notice("Can't load ADS");
            return;
        }
        ads.ShowRewardVideo(OnRewardVideoComplete, null);
    }

    public void OnRewardVideoComplete()
    {
        // The dice are granted here and not on the click, so a video that never reports completion
        // gives none.
        new ItemStack(ItemId.Dice, DiceBought).Take();
        ShowTurns();
    }
}
