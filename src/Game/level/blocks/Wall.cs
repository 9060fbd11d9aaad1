using System.Text.Json.Nodes;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Data;
using Game.Content.Art;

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

    /// <summary>The outline laid over the wall's material (set on the template); it takes the picture's size.</summary>
    public SpriteRenderer? rim;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        if (rim == null || renderer == null) return;
        rim.Size = renderer.Size;
        rim.SortingLayerName = renderer.SortingLayerName;
        rim.SortingOrder = renderer.SortingOrder + 1;
    }

    /// <summary>The wall takes the material of the level's theme, which the level's start has chosen by now.</summary>
    protected override void Start()
    {
        base.Start();
        if (renderer != null) renderer.Sprite = Sprites.Get(WallArt.TileFor(FindObjectOfType<EnviromentEffect>()?.CurrentBackground));
    }

    protected override void OnCollisionEnter2D(Collision2D collision) =>
        collision.GameObject.GetComponent<ICollision>()?.OnCollision();
}
