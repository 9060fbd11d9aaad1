using System.Text.Json.Nodes;
using Engine.Drawing;
using Engine.Physics;
using Game.Data;

namespace Game.Level;

/// <summary>A wall or floor piece; whatever bumps into it is told so.</summary>
public class Wall : ObjectInGame
{
    public SpriteRenderer? renderer;
    public BoxCollider2D? box;

    static readonly RecordKeys<Wall> keys = new RecordKeys<Wall>()
        .Box(JsonDefined.BoxCollider, w => w.box)
        .Sprite(JsonDefined.SpriteRenderer, w => w.renderer);

    protected override RecordKeys Keys => keys;

    protected override void OnCollisionEnter2D(Collision2D collision) =>
        collision.GameObject.GetComponent<ICollision>()?.OnCollision();
}
