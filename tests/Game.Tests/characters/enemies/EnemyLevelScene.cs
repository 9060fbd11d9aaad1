using System.Numerics;
using Engine;
using Game.Content.Levels;
using Game.Tools;
using Game.Tests.level;

namespace Game.Tests.characters.enemies;

/// <summary>
/// Levels made for the enemy tests, played headless by the real level flow: a floor with the hero behind a gate pin
/// on the left, whatever a test adds, and the level events recorded in order.
/// </summary>
public abstract class EnemyLevelScene : LevelTestBase
{
    /// <summary>Floor top, where characters stand, and the gate pin between the hero and the rest.</summary>
    protected const float Ground = -3.25f, HeroX = -2f, GateX = -1f, GateY = Ground + 1.25f;

    protected readonly LevelManager flow;

    protected EnemyLevelScene()
    {
        flow = new GameObject("LevelManager").AddComponent<LevelManager>();
        host.StepFrames(1);
    }

    /// <summary>A closed room: the floor, walls on both sides, and the hero behind the gate when asked.</summary>
    protected static LevelBuilder Room(string goal, out int gatePin, int target = 1, bool hero = true)
    {
        var level = new LevelBuilder(goal, target);
        level.Wall(0f, Ground - 0.25f, 6f, 0.5f);
        level.Wall(-2.85f, Ground + 2.5f, 0.3f, 5f);
        level.Wall(2.85f, Ground + 2.5f, 0.3f, 5f);
        if (hero) level.Hero(HeroX, Ground);
        gatePin = level.Pin(GateX, GateY, LevelBuilder.Pull.Up);
        return level;
    }

    protected void Load(LevelBuilder level, GameMode mode = GameMode.Campaign)
    {
        PutLevel(mode, 0, level.ToJson());
        flow.LoadLevel(mode, 0, false);
        host.StepSeconds(1f);
        events.Clear();
    }

    /// <summary>A level coordinate as the world has it: the level root stands one unit up.</summary>
    protected static Vector2 World(float x, float y) => new(x + GameConfig.MapPositionX, y + GameConfig.MapPositionY);

    /// <summary>Taps the activator of record <paramref name="index"/> where a player would.</summary>
    protected void TapRecord(int index)
    {
        var objects = Find<LevelData>()!.listObIngame!;
        var at = LevelPlay.TapPoint(objects[index]);
        Tap(new Vector2(at.X, at.Y));
    }

    protected static T? Find<T>(bool includeInactive = false) where T : Component => EngineObject.FindObjectOfType<T>(includeInactive);

    protected static int Live<T>() where T : Component => EngineObject.FindObjectsOfType<T>().Count;
}
