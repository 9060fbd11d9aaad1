using System.Numerics;
using Engine;
using Engine.Physics;
using Game.Tests.level;

namespace Game.Tests.characters.hero;

/// <summary>
/// A headless level floor for the hero: the level object templates registered, the hero's
/// events recorded in order next to the level's, and helpers to lay walls and spawn the hero.
/// </summary>
public abstract class HeroScene : LevelObjectScene
{
    protected HeroScene()
    {
        // The hero's own sounds are not part of the recorded events.
        LevelSound.Sink = _ => { };
        var bus = EventDispatcher.Instance;
        bus.AddListener<EventKey.EffectToObject>(e => events.Add($"EffectToObject:{e.Type}:{e.Interactive}"));
        bus.AddListener<EventKey.AnyHummanDeath>(() => events.Add("AnyHummanDeath"));
        bus.AddListener<EventKey.AnyHummanReported>(() => events.Add("AnyHummanReported"));
        bus.AddListener<EventKey.ShowResult>(e => events.Add($"ShowResult:{e.isWin}:{e.isOldLevel}:{e.Reward?.id}:{e.Reward?.amount}"));
    }

    /// <summary>A wall block centred at <paramref name="centre"/> of the given size.</summary>
    protected Wall Wall(Vector2 centre, Vector2 size)
    {
        var wall = SpawnAt<Wall>("Wall", centre);
        wall.Transform.LocalScale = new Vector3(size, 1f);
        return wall;
    }

    /// <summary>A floor from x −10 to 10 whose top is at y 0.</summary>
    protected Wall Floor() => Wall(new Vector2(0f, -0.25f), new Vector2(20f, 0.5f));

    /// <summary>The hero standing on the floor at <paramref name="x"/>, set up with no record.</summary>
    protected ImposterBase Hero(float x, float y = 0f)
    {
        var hero = Spawn<ImposterBase>("ImposterBase");
        hero.Transform.Position = new Vector3(x, y, 0f);
        return hero;
    }

    /// <summary>Runs frames until the hero has appeared (its spawn animation is over).</summary>
    protected void UntilSpawned(ImposterBase hero) => Host.StepUntil(() => hero.IsSpawn, 10f);

    /// <summary>Runs frames until <paramref name="seconds"/> of real time have passed, whatever the time scale.</summary>
    protected void StepReal(float seconds)
    {
        float end = Time.UnscaledTime + seconds - 1e-5f;
        Host.StepUntil(() => Time.UnscaledTime >= end, seconds + 1f);
    }

    protected static void Release(int direction = 0) =>
        EventDispatcher.Instance.Dispatch(new EventKey.MovePlayer { DirectionMove = direction });
}
