/*
 * Handles what the hero does when it takes a sword, gold, a chest, a device or the princess. Such
 * an action starts only while IsFree holds, sets isPreFinish to claim the hero, and clears it in a
 * step that runs during or after an animation. While the flag is up, further pick-ups are refused,
 * ImposterMove stops walking, and Dead and DieMagma return early. The delayed steps go through
 * Guarded, so a hero set up again or destroyed meanwhile drops them; without an animation
 * component they run at once.
 */
using Engine;
using Game.Framework;
using Game.Level;

namespace Game.Characters;

public partial class ImposterBase
{
    // The sword raises the priority before it is taken, so a busy hero still gains the points.
    public virtual void AddPriority(int point) => heroAttack?.AddPriority(point);

    public virtual void EquipWeapon(Weapon weapon)
    {
        if (!IsFree) return;
        isPreFinish = true;
        weapon.GameObject.SetActive(false);
        heroAttack?.AddSword();
        // Has to come before the pick-up clip: StopMove plays idle on a hero that is not
        // attacking, which would replace the clip.
        heroMove?.StopMove();
        target = null;
        PlayOrRun(a => a.PlayPickUp, () =>
        {
            isPreFinish = false;
            SetIdle();
        });
    }

    public virtual void EquipGold()
    {
        if (!IsFree) return;
        isPreFinish = true;
        SendEffect(Condition.Coin, Interactive.Rescure);
        PlayOrRun(a => a.PlayPickUpGold, () =>
        {
            isPreFinish = false;
            LevelEnd.Report(true);
        });
    }

    public virtual void EquipChest(Chest chest)
    {
        if (!IsFree) return;
        BeginFacing(chest.Transform, Condition.Chest, Interactive.Rescure);
        PlayRescureOrRun(() =>
        {
            isPreFinish = false;
            chest.OpenChest();
            heroAnimation?.PlayIdle();
        });
    }

    public virtual void EquipDevice(Device device)
    {
        if (!IsFree) return;
        BeginFacing(device.Transform, Condition.Device, Interactive.Destroy);
        // Passed as onAttack with 0.5, so it runs halfway through the clip: a 1 second clip wrecks
        // the device at 0.5 seconds.
        void Wreck()
        {
            isPreFinish = false;
            device.ImposterDestroy();
            heroAnimation?.PlayIdle();
        }
        if (heroAnimation != null)
            heroAnimation.PlayAttack(TriggerName.SnapNeck, AnimationName.PlayerSnapNeck, Guarded(Wreck), 0.5f, null, false);
        else Wreck();
    }

    /// <summary>The princess's trigger touched the hero.</summary>
    public void RescurePrincess()
    {
        if (!IsFree) return;
        isPreFinish = true;
        heroMove?.StopMove();
        SendEffect(Condition.Princess, Interactive.Rescure);
        // The rescue itself is the level's win on a princess level: it is reported once the win animation has played.
        PlayRescureOrRun(() =>
        {
            isPreFinish = false;
            // With a 1 second rescue clip and a 2 second win clip, the report comes 2.5 seconds
            // after the touch.
            if (heroAnimation != null) heroAnimation.PlayWin(Guarded(ReportRescue));
            else ReportRescue();
        });
    }

    /// <summary>Busy with a loot object: stops, faces it and reports the goal event.</summary>
    void BeginFacing(Engine.Transform loot, Condition type, Interactive interactive)
    {
        isPreFinish = true;
        heroMove?.StopMove();
        heroMove?.LookTarget(loot.Position.ToVector2());
        SendEffect(type, interactive);
    }

    static void ReportRescue() => LevelEnd.Report(true);

    static void SendEffect(Condition type, Interactive interactive) =>
        EventDispatcher.Instance.Dispatch(new EventKey.EffectToObject { Type = type, Interactive = interactive });

    /// <summary>
    /// The play argument picks an animation method and returns it uncalled, so the guarded step can
    /// be handed to it here.
    /// </summary>
    void PlayOrRun(Func<ImposterAnimation, Action<Action>> play, Action onComplete)
    {
        if (heroAnimation != null) play(heroAnimation)(Guarded(onComplete));
        else onComplete();
    }

    void PlayRescureOrRun(Action onHalf)
    {
        if (heroAnimation != null) heroAnimation.PlayRescure(Guarded(onHalf), 0.5f);
        else onHalf();
    }
}
