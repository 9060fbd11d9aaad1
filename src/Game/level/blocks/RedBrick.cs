using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Game.Data;

namespace Game.Level;

/// <summary>A brick that a mine's blast removes; it may unlock a sliding bar when the level starts.</summary>
public class RedBrick : ObjectInGame, IExplosion
{
    public BoxCollider2D? box;
    public SpriteRenderer? renderer;
    /// <summary>The sliding bar unlocked at start, when the template names one.</summary>
    public SliderBar? sliderBar;

    protected override void Start()
    {
        base.Start();
        sliderBar?.Lock(false);
    }

    static readonly RecordKeys<RedBrick> keys = new RecordKeys<RedBrick>()
        .Box(JsonDefined.BoxCollider, b => b.box)
        .Sprite(JsonDefined.SpriteRenderer, b => b.renderer);

    protected override RecordKeys Keys => keys;

    /// <summary>The brick breaks into chunks of its own colours, thrown away from the blast.</summary>
    public void OnExplosion(Vector2 posBlast)
    {
        var at = Transform.Position;
        float area = renderer != null ? MathF.Min(renderer.Size.X, renderer.Size.Y) * 0.5f : 0.3f;
        LevelFx.Debris(at, Color.FromHex("#C8674A"), Color.FromHex("#7A5548"), 22, 6f, area);
        LevelFx.Flash(at, 1.2f, Color.White.WithAlpha(0.7f), 0.2f);
        GameObject.SetActive(false);
    }
}
