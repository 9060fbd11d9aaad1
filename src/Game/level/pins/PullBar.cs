using System.Numerics;
using System.Text.Json.Nodes;
using Engine;
using Engine.Drawing;
using Engine.Physics;
using Engine.Tweening;
using Game.Framework;
using Game.Data;

namespace Game.Level;

/// <summary>
/// The pin the player pulls: a tap, or a swipe towards its pull side, slides it out along its own axis
/// unless something lies in its way; the first pull counts as its activation.
/// </summary>
public partial class PullBar : ObjectInGame
{
    /// <summary>Pointer movement up to this length (world units) is a tap.</summary>
    public const float TapLength = 0.5f;
    /// <summary>How far (world units) and how long (seconds) a pulled pin slides.</summary>
    public const float SlideDistance = 5f, SlideTime = 0.5f;
    public const float PinScale = 0.5f;

    bool selected;
    Vector3 curScale;
    Vector3 curPos;
    Quaternion curRotation;
    [NonCopied] Tween? moveTween;
    Vector2 touchLast;
    readonly List<Action> actionWhenPull = new();
    int layerBlock;
    public GameObject? effectImpact;
    public Color colorimpact = Color.Red;
    public Vector2 sizeBar = Vector2.One;
    public CapsuleCollider2D? capsuleCollider;
    public GameObject? subPullBar;
    public SpriteRenderer? sprRenderer;
    public bool isThick;
    public bool immuneActive;
    public bool WasOut;

    public bool Selected => selected;
    public bool IsMoving => moveTween is { IsActive: true };

    /// <summary>The bar height of a mode: pins are thinner in treasure levels.</summary>
    public static float BarHeight(GameMode mode) => mode == GameMode.Treasure ? GameConfig.SizeYBarTreasure : GameConfig.SizeYBarCampaign;

    static readonly RecordKeys<PullBar> keys = new RecordKeys<PullBar>()
        .Size(JsonDefined.Size, p => p.sizeBar, (p, v) => p.sizeBar = v)
        .Flag(JsonDefined.IsThick, p => p.isThick, (p, v) => p.isThick = v)
        .Flag(JsonDefined.ImmuneActive, p => p.immuneActive, (p, v) => p.immuneActive = v);

    protected override RecordKeys Keys => keys;

    public override void Initialize(JsonNode? data)
    {
        base.Initialize(data);
        Transform.LocalScale = new Vector3(PinScale);
        sizeBar.Y = BarHeight(LevelManager.CurrentMode);
        UpdateSize(sizeBar);
        effectImpact?.CreatePool(1);
        selected = false;
        WasOut = false;
        // A copy taken back from a pool starts in place again.
        moveTween?.Kill();
        moveTween = null;
        subPullBar?.SetActive(true);
        layerBlock = GameLayers.GetMask(GameLayerMask.BarCollision);
        var p = Transform.Position;
        Transform.Position = p with { Z = p.Z - 1f };
        // Set from the pin's own depth, so a reused copy does not drift back further each time.
        if (subPullBar != null)
            subPullBar.Transform.Position = subPullBar.Transform.Position with { Z = Transform.Position.Z + 1f };
        if (sprRenderer != null)
        {
            sprRenderer.SortingOrder = 3;
            curPos = sprRenderer.Transform.LocalPosition;
            curScale = sprRenderer.Transform.LocalScale;
            curRotation = sprRenderer.Transform.LocalRotation;
        }
    }

    /// <summary>Sizes the touch area and every active bar of the pin from its length and thickness.</summary>
    public void UpdateSize(Vector2 size)
    {
        if (capsuleCollider != null)
        {
            capsuleCollider.Size = size;
            capsuleCollider.Offset = new Vector2(size.X * 0.5f, 0f);
        }
        foreach (var bar in GetComponentsInChildren<Bar>()) bar.UpdateSize(size, isThick);
    }

    /// <summary>Hooks a callback run when the pin starts to slide out (a pet resting on it takes off).</summary>
    public void AssignAction(Action action) => actionWhenPull.Add(action);

    public void UnAssignAction() => actionWhenPull.Clear();

    /// <summary>Stops the picture's tweens and gives it back its place, size and turn.</summary>
    public void ResetSpriteRenderer()
    {
        if (sprRenderer == null) return;
        var t = sprRenderer.Transform;
        t.DOKill();
        sprRenderer.DOKill();
        sprRenderer.Color = Color.White;
        t.LocalScale = curScale;
        t.LocalPosition = curPos;
        t.LocalRotation = curRotation;
    }

    protected override void OnDisable()
    {
        HideImpact();
        moveTween?.Kill();
        selected = false;
    }

    protected override void Update()
    {
        if (!selected || sprRenderer == null) return;
        sprRenderer.Transform.LocalScale = curScale * (1.1f - Mathf.PingPong(Time.GameTime * 0.5f, 0.2f));
    }
}
