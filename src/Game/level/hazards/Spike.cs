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

    static readonly RecordKeys<Spike> keys = new RecordKeys<Spike>()
        .Box(JsonDefined.BoxCollider, s => s.boxCollider)
        .Box(JsonDefined.SubBoxCollider, s => s.subBox)
        .Sprite(JsonDefined.SpriteRenderer, s => s.sprRenderer);

    protected override RecordKeys Keys => keys;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        if (rb2d.Exists())
        {
            rb2d!.BodyType = restingType;
            rb2d.Velocity = System.Numerics.Vector2.Zero;
        }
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
