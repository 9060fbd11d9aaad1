using System.Numerics;
using Engine;
using Engine.Physics;
using Game;

namespace Game.Tests.level;

/// <summary>A small body that records every interaction it receives, as "name:Kind".</summary>
public sealed class TestBody : MonoBehaviour, IHit, ICollision, IBurn, IExplosion, ITeleport
{
    public List<string>? Log;

    void Note(string what) => Log?.Add(GameObject.Name + ":" + what);
    public void OnHit() => Note("Hit");
    public void OnCollision() => Note("Collision");
    public void OnBurn() => Note("Burn");
    public void OnExplosion(Vector2 posBlast) => Note("Explosion");
    public void OnTeleport(Vector3 posTele)
    {
        Note("Teleport");
        Transform.Position = posTele;
    }

    /// <summary>A box body at <paramref name="at"/>, recording into <paramref name="log"/>; without the interfaces when <paramref name="plain"/>.</summary>
    public static Rigidbody2D Make(List<string> log, string name, Vector2 at, RigidbodyType2D type = RigidbodyType2D.Dynamic,
        string layer = GameLayers.Character, string? tag = null, bool plain = false, float size = 0.4f, float gravity = 0f)
    {
        var go = new GameObject(name) { Layer = GameLayers.NameToLayer(layer) };
        if (tag != null) go.Tag = tag;
        go.Transform.Position = new Vector3(at, 0f);
        var body = go.AddComponent<Rigidbody2D>();
        body.BodyType = type;
        body.GravityScale = gravity;
        go.AddComponent<BoxCollider2D>().Size = new Vector2(size);
        if (!plain) go.AddComponent<TestBody>().Log = log;
        return body;
    }

    /// <summary>A static wall box on the wall layer.</summary>
    public static GameObject Wall(Vector2 at, Vector2 size)
    {
        var go = new GameObject("Wall") { Layer = GameLayers.NameToLayer(GameLayers.Wall) };
        go.Transform.Position = new Vector3(at, 0f);
        go.AddComponent<BoxCollider2D>().Size = size;
        return go;
    }
}
