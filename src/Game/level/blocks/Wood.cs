using System.Text.Json.Nodes;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Engine.Tweening;
using Game.Framework;
using Game.Data;

namespace Game.Level;

/// <summary>A wooden plank that burns away half a second after fire first reaches it.</summary>
public class Wood : ObjectInGame, IBurn
{
    const float BurnSeconds = 0.5f;

    public ParticleSystem? _particle;
    public BoxCollider2D? box;
    public SpriteRenderer? renderer;
    [NonCopied] Tween? tweenDestroy;

    public bool IsBurning => tweenDestroy != null;

    protected override void Start()
    {
        base.Start();
        _particle?.CreatePool(20);
    }

    static readonly RecordKeys<Wood> keys = new RecordKeys<Wood>()
        .Box(JsonDefined.BoxCollider, w => w.box)
        .Sprite(JsonDefined.SpriteRenderer, w => w.renderer);

    protected override RecordKeys Keys => keys;

    public override void Initialize(JsonNode? data)
    {
        if (data != null) Debug.Log(data.ToJsonString());
        base.Initialize(data);
    }

    /// <summary>Every burn shows flames; the plank goes once, half a second after the first.</summary>
    public void OnBurn()
    {
        if (_particle == null) return;
        var effect = _particle.Spawn(Transform.Position);
        LevelEffects.PlayAll(effect);
        effect.After(BurnSeconds, () => { if (effect.Exists()) effect.Recycle(); });
        tweenDestroy ??= this.After(BurnSeconds, () => EngineObject.Destroy(GameObject));
    }
}
