using System.Text.Json.Nodes;
using Engine;
using Engine.Animation;
using Engine.Physics;
using Game.Data;
using Game.Characters;

namespace Game.Level;

/// <summary>A treasure chest: opened by the hero for a win, or burnt for a loss.</summary>
public partial class Chest : ObjectInGame, ICollision, IObjectTarget, IBurn
{
    public const string OpenState = "OpenChest";

    protected bool isLive;
    public Animator? anim;
    public Collider2D? colGrounds;
    public Collider2D? colFindTarget;
    public Collider2D? colItemCollision;
    [NonCopied] bool destroyed;

    public bool IsLive => isLive;

    public override void Initialize(JsonNode? data)
    {
        LootFall.Forget(this);
        base.Initialize(data);
        isLive = true;
        destroyed = false;
        LootFall.Colliders(colGrounds, colFindTarget, colItemCollision, whole: true);
        if (anim?.RuntimeAnimatorController?.DefaultState is { } closed) anim.Play(closed.Name);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!isLive || other.AttachedRigidbody is not { } body) return;
        LootFall.Touch(this, rb2d, body, e => e.EquipChest(this));
    }

    public virtual void OnCollision() { }
    public virtual ObjectType GetObjectType() => ObjectType.Chest;
    public virtual Transform GetTransform() => Transform;
    public virtual void HaveTarget(CharacterBase character) { }
    public virtual void ResetTarget() { }

    public virtual void OnBurn()
    {
        if (isLive) OnBrokenChest();
    }

    /// <summary>The hero calls this halfway through its pick-up; a win is reported one real second later.</summary>
    public void OpenChest()
    {
        if (isLive) OnOpenChest();
    }

    public virtual void OnOpenChest()
    {
        isLive = false;
        LootFall.Colliders(colGrounds, colFindTarget, colItemCollision, whole: false);
        anim?.Play(OpenState);
        LevelSound.PlayBreak();
        LootFall.WinSoon(this);
    }

    /// <summary>Burning ends play at once; the chest shrinks away in a second and the level is lost.</summary>
    public virtual void OnBrokenChest()
    {
        isLive = false;
        LootFall.BurnAway(this);
    }

    public override void Destroy()
    {
        if (destroyed) return;
        destroyed = true;
        base.Destroy();
    }
}
