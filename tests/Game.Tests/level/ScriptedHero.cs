using System.Collections;
using Engine;
using Game;

namespace Game.Tests.level;

/// <summary>
/// A stand-in for the hero until characters exist: once released it walks for half a second, then takes the
/// gold pile if the level has one (a win) or dies on the saw if it has one (a loss), sending the events a
/// hero sends; it answers the level result with the result screen one second later, as the hero does.
/// </summary>
public class ScriptedHero : ObjectInGame
{
    public const float WalkTime = 0.5f, ResultDelay = 1f;
    bool isFinishGame;
    bool answered;

    protected override void Start()
    {
        base.Start();
        var bus = EventDispatcher.Instance;
        bus.AddListener<EventKey.MovePlayer>(OnMovePlayer);
        bus.AddListener<EventKey.FinishGame>(OnFinishGame);
        bus.AddListener<EventKey.PlayerResult>(OnPlayerResult);
    }

    protected override void OnDestroy()
    {
        var bus = EventDispatcher.Instance;
        bus.RemoveListener<EventKey.MovePlayer>(OnMovePlayer);
        bus.RemoveListener<EventKey.FinishGame>(OnFinishGame);
        bus.RemoveListener<EventKey.PlayerResult>(OnPlayerResult);
    }

    void OnMovePlayer(EventKey.MovePlayer e)
    {
        if (!isFinishGame) StartRoutine(Walk());
    }

    void OnFinishGame(EventKey.FinishGame e) => isFinishGame = true;

    bool LevelHas(string kind) =>
        LevelManager.Instance!.CurLevel?.listObIngame?.Any(o => o.Exists() && o.GameObject.Name == kind) == true;

    IEnumerator Walk()
    {
        yield return new WaitForSeconds(WalkTime);
        var bus = EventDispatcher.Instance;
        if (LevelHas("CoinPile"))
        {
            bus.Dispatch(new EventKey.EffectToObject { Type = Condition.Coin, Interactive = Interactive.Rescure });
            bus.Dispatch(new EventKey.DoneAnimationHero { isWin = true });
        }
        else if (LevelHas("Saw"))
        {
            bus.Dispatch(new EventKey.FinishGame { Finish = true });
            bus.Dispatch(new EventKey.DoneAnimationHero { isWin = false });
        }
    }

    void OnPlayerResult(EventKey.PlayerResult e)
    {
        if (!isFinishGame || answered) return;
        answered = true;
        StartRoutine(ShowResult(e.isWin));
    }

    IEnumerator ShowResult(bool isWin)
    {
        yield return new WaitForSecondsRealtime(ResultDelay);
        var flow = LevelManager.Instance!;
        EventDispatcher.Instance.Dispatch(new EventKey.ShowResult
        {
            isWin = isWin,
            isOldLevel = flow.CurLevelPlay < flow.LevelUnlockCurMode,
            Reward = new ItemStack(1, isWin ? Constants.CoinPerLevel * 5 : 0),
        });
    }
}
