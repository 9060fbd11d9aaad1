using System.Text.Json.Nodes;
using Engine;
using Game;

namespace Game.Tests.level;

/// <summary>A level object that reads only the common keys: stands in for any kind a test level names.</summary>
public class PlainObject : ObjectInGame { }

/// <summary>A level object whose record cannot be read.</summary>
public class BrokenObject : ObjectInGame
{
    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        throw new FormatException("bad record");
    }
}

/// <summary>Templates of the test kinds, under the paths of real kinds that do not have their own yet.</summary>
public static class TestKinds
{
    public static void Register()
    {
        Plain("Wall");
        Plain("CoinPile");
        Plain("Saw");
        Resources.RegisterTemplate(LevelObjectKinds.Folder + "/Rock", () => new GameObject("Rock", typeof(BrokenObject)));
        Resources.RegisterTemplate(LevelObjectKinds.Folder + "/ImposterBase", () => new GameObject("ImposterBase", typeof(ScriptedHero)));
    }

    static void Plain(string kind) =>
        Resources.RegisterTemplate(LevelObjectKinds.Folder + "/" + kind, () => new GameObject(kind, typeof(PlainObject)));
}
