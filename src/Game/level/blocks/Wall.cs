using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Framework;
using Game.Data;
using Game.Services;
using Game.Liquid;
using Game.Characters;
using Game.Screens;
using Game.Meta;
using Game.Content.Levels;
using Game.Tools;

namespace Game.Level;

/// <summary>A wall or floor piece; whatever bumps into it is told so.</summary>
public class Wall : ObjectInGame
{
    public SpriteRenderer? renderer;
    public BoxCollider2D? box;

    public override void EnableCollision2D() { }
    public override void DisableCollision2D() { }

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        if (data == null) return;
        if (box != null) LoadBoxData(box, LevelJson.Get(data, JsonDefined.BoxCollider));
        LoadSpriteRendererData(renderer, LevelJson.Get(data, JsonDefined.SpriteRenderer));
    }

    public override JsonObject ToJsonData()
    {
        var json = base.ToJsonData();
        if (box != null) json[JsonDefined.BoxCollider] = SaveBoxData(box);
        json[JsonDefined.SpriteRenderer] = SaveSpriteRendererData(renderer);
        return json;
    }

    protected override void OnCollisionEnter2D(Collision2D collision) =>
        collision.GameObject.GetComponent<ICollision>()?.OnCollision();

    /// <summary>Editing aid, when the component is added or reset: it takes its own picture and box.</summary>
    public void Reset()
    {
        renderer = GetComponent<SpriteRenderer>();
        box = GetComponent<BoxCollider2D>();
        UpdateScale();
    }

    /// <summary>Editing aid: the box takes the picture's drawn size.</summary>
    public void UpdateScale()
    {
        if (box != null && renderer != null) box.Size = renderer.Size;
    }

    /// <summary>Editing aid: stretches the wall between two points.</summary>
    public void UpdateSize(Vector2 from, Vector2 to)
    {
        Transform.Position = new Vector3((from + to) / 2f, Transform.Position.Z);
        if (renderer != null)
        {
            float sy = Transform.LocalScale.Y == 0f ? 1f : Transform.LocalScale.Y;
            renderer.Size = new Vector2(renderer.Size.X, Vector2.Distance(from, to) / sy);
        }
        Transform.EulerAngles = new Vector3(0f, 0f, MathF.Atan2(to.Y - from.Y, to.X - from.X) * Mathf.Rad2Deg + 90f);
        UpdateScale();
    }
}
