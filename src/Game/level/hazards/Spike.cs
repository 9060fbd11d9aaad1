using System.Text.Json.Nodes;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Data;

namespace Game.Level;

/// <summary>A row of spikes: kills what enters its trigger; a plate can hold it up and drop it.</summary>
public class Spike : ObjectInGame
{
    public BoxCollider2D? boxCollider;
    public BoxCollider2D? subBox;
    public SpriteRenderer? sprRenderer;

    // The template's body type, so a spike dropped in one level rests again when the pool gives it out again.
    [NonCopied] RigidbodyType2D restingType;

    protected override void Awake()
    {
        base.Awake();
        restingType = GetComponent<Rigidbody2D>()?.BodyType ?? RigidbodyType2D.Static;
    }

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        if (rb2d.Exists())
        {
            rb2d!.BodyType = restingType;
            rb2d.Velocity = System.Numerics.Vector2.Zero;
        }
        if (data == null) return;
        LoadBoxData(boxCollider, LevelJson.Get(data, JsonDefined.BoxCollider));
        LoadBoxData(subBox, LevelJson.Get(data, JsonDefined.SubBoxCollider));
        LoadSpriteRendererData(sprRenderer, LevelJson.Get(data, JsonDefined.SpriteRenderer));
    }

    public override JsonObject ToJsonData()
    {
        var json = base.ToJsonData();
        json[JsonDefined.BoxCollider] = SaveBoxData(boxCollider);
        json[JsonDefined.SubBoxCollider] = SaveBoxData(subBox);
        json[JsonDefined.SpriteRenderer] = SaveSpriteRendererData(sprRenderer);
        return json;
    }

    protected override void OnTriggerEnter2D(Collider2D other) => Touched.On<IHit>(other)?.OnHit();

    public void SetGravityScale(float gravity)
    {
        if (rb2d.Exists()) rb2d!.GravityScale = gravity;
    }

    /// <summary>Lets the spike fall (gravity 1, dynamic) and counts the drop as an activation.</summary>
    public void SetDefaultGravityScale()
    {
        if (rb2d.Exists())
        {
            rb2d!.GravityScale = 1f;
            rb2d.BodyType = RigidbodyType2D.Dynamic;
        }
        ActiveObject();
    }
}
