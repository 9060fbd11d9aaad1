using System.Collections;
using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Framework;
using Game.Data;

namespace Game.Level;

/// <summary>A door whose width slides to zero (opens) or to its loaded width (closes) when worked.</summary>
public class Door : ObjectInGame
{
    /// <summary>True: shown at its loaded size and opens when worked; false: grows to its loaded width.</summary>
    public bool stillOpen = true;
    /// <summary>Change of the door's size, units per second.</summary>
    public float speedClose = 5f;
    public BoxCollider2D? boxCollider;
    public SpriteRenderer? sprRenderer;
    public SpriteRenderer? subSpr;
    public ObjectInGame? subObj;
    public Vector2 sizeDoor = Vector2.One;

    protected override void Awake() => base.Awake();

    static readonly RecordKeys<Door> keys = new RecordKeys<Door>()
        .Size(JsonDefined.Size, d => d.sizeDoor, (d, size) => d.sizeDoor = size)
        .Key(JsonDefined.SubGameObject, (d, r) => d.subObj?.Initialize(LevelJson.Get(r, JsonDefined.SubGameObject)), d => d.subObj?.ToJsonData());

    protected override RecordKeys Keys => keys;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        if (stillOpen) UpdateSize(sizeDoor);
    }

    /// <summary>Starts moving the door; each call runs its own routine.</summary>
    public void ActiveDoor() => StartRoutine(ActiveDoorCoroutine());

    IEnumerator ActiveDoorCoroutine()
    {
        float step = Time.FixedDeltaTime * Time.TimeScale;
        float target = stillOpen ? 0f : sizeDoor.X;
        while (true)
        {
            var current = boxCollider?.Size ?? sizeDoor;
            if (MathF.Abs(current.X - target) <= float.Epsilon)
            {
                ActiveObject();
                yield break;
            }
            sizeDoor = MoveTowards(current, new Vector2(target, sizeDoor.Y), speedClose * step);
            UpdateSize(sizeDoor);
            yield return Yielder.Wait(step);
        }
    }

    static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxDelta)
    {
        var d = to - from;
        float len = d.Length();
        return len <= maxDelta || len == 0f ? to : from + d / len * maxDelta;
    }

    /// <summary>Picture and collider take <paramref name="size"/>; the collider grows from the door's origin corner.</summary>
    public void UpdateSize(Vector2 size)
    {
        if (sprRenderer != null) sprRenderer.Size = size;
        if (boxCollider != null)
        {
            boxCollider.Size = size;
            boxCollider.Offset = size / 2f;
            // A box of no width still stops what walks into it: an open door collides with nothing.
            boxCollider.Enabled = size.X > 0f;
        }
    }

    public void SetGravityScale(float gravity)
    {
        if (rb2d.Exists()) rb2d!.GravityScale = gravity;
    }
}
