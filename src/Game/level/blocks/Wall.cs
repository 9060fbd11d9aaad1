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

    [NonCopied] EnviromentEffect? effects;
    [NonCopied] bool effectsLookedUp;
    [NonCopied] string? tileShown;

    /// <summary>
    /// The wall wears the material of the theme shown: the level's start chooses the background after the walls are
    /// built, and a wall taken back from a pool was dressed for an earlier level, so it follows the background.
    /// </summary>
    protected override void LateUpdate()
    {
        if (renderer == null) return;
        if (!effectsLookedUp)
        {
            effects = FindObjectOfType<EnviromentEffect>();
            effectsLookedUp = true;
        }
        var tile = WallArt.TileFor(effects != null && effects.Exists() ? effects.CurrentBackground : null);
        if (ReferenceEquals(tile, tileShown)) return;
        tileShown = tile;
        renderer.Sprite = Sprites.Get(tile);
    }

    protected override void OnCollisionEnter2D(Collision2D collision) =>
        collision.GameObject.GetComponent<ICollision>()?.OnCollision();
}
