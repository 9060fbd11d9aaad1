using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Drawing;
using Engine.Physics;
using Game.Data;
using Game.Level;

namespace Game.Characters;

/// <summary>
/// Root of every character of a level: a pooled level object that caches its five parts, runs them each
/// frame while it is spawned, alive and the level is still played, and turns hazards into deaths.
/// Template values are set by the kind's template builder and never written by code.
/// </summary>
public abstract partial class CharacterBase : ObjectInGame, IObjectTarget
{
    public const int MaxSearchHits = 10;

    protected int intersect;
    protected bool isSpawn;
    protected bool isFinishGame;
    protected bool isDead;
    protected bool isAttacking;
    protected Transform? target;
    protected EquipmentData? dataHat, dataPet, dataSkinEquiped;
    protected CharacterBase? whoTarget;
    [NonCopied] protected CharacterAttack? characterAttack;
    [NonCopied] protected CharacterMove? characterMove;
    [NonCopied] protected CharacterHitbox? characterHitbox;
    [NonCopied] protected CharacterAnim? characterAnim;
    [NonCopied] protected CharacterSkin? characterSkin;
    public List<string> listSkin = new();
    [NonCopied] protected List<RaycastHit2D>? targethits;
    [NonCopied] protected RaycastHit2D[] result = new RaycastHit2D[MaxSearchHits];

    public int startAttackPriority;
    public float distane = 20f;
    public Vector2 boxSize = new(0.2f, 0.8f);
    public GameObject? ice;
    public Transform? pointLeft, pointRight;
    public Animator? anim;
    public ParticleSystem? psBlood;
    public CharacterType type;
    public int layerFindTarget, layerGround;
    public List<Collider2D>? colliderNeedDeactive;
    public List<ObjectType> targets = new();
    public SpriteRenderer? srHat, srSkin, srBody, srKnife;

    public CharacterAttack CharacterAttack => Cached(ref characterAttack)!;
    public CharacterMove CharacterMove => Cached(ref characterMove)!;
    public CharacterHitbox CharacterHitbox => Cached(ref characterHitbox)!;
    public CharacterAnim? CharacterAnim => Cached(ref characterAnim);
    public CharacterSkin? CharacterSkin => Cached(ref characterSkin);
    public Rigidbody2D? RB2D => rb2d.Exists() ? rb2d : rb2d = GetComponent<Rigidbody2D>();

    public Transform? Target => target;
    public CharacterType CharacterType => type;
    public bool IsFinishGame => isFinishGame;
    public CharacterBase? WhoTarget => whoTarget;
    public Animator? Anim => anim;
    public int StartAttackPriority => startAttackPriority;
    public bool IsSpawn => isSpawn;
    public bool IsAttacking => isAttacking;
    public virtual bool IsDead => isDead;
    public int Intersect => intersect;
    public EquipmentData? DataHat => dataHat;
    public EquipmentData? DataPet => dataPet;
    public EquipmentData? DataSkinEquiped => dataSkinEquiped;

    /// <summary>Marks the character as attacking (an attack stops its walking); the attack part clears it.</summary>
    public void SetAttacking(bool attacking) => isAttacking = attacking;

    protected T? Cached<T>(ref T? field) where T : Component
    {
        if (field.Exists()) return field;
        field = GetComponent<T>();
        return field;
    }

    // IObjectTarget: the kind's own operations, so a kind overriding them changes both forms.
    ObjectType IObjectTarget.GetObjectType() => GetObjectType();
    void IObjectTarget.ResetTarget() => ResetTarget();

    public abstract ObjectType GetObjectType();

    public virtual Transform GetTransform() => Transform;

    /// <summary>Another character has chosen this one as its target.</summary>
    public virtual void HaveTarget(CharacterBase character) => whoTarget = character;

    /// <summary>Forgets who had chosen this one.</summary>
    public virtual void ResetTarget() => whoTarget = null;
}
